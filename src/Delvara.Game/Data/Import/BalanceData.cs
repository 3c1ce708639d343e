/*
 * Bundles the raw tables with the dictionaries derived from them, so readers take both from one
 * object. BalanceIndexBuilder fills it through init setters, after which no property can be
 * reassigned, though several indexes share the same row objects. Each dictionary defaults to an
 * empty one and each total to 0, so Empty can be read without null checks, but indexing it by a
 * key still throws.
 */
namespace Delvara.Game.Data;

/// <summary>The loaded tables with every lookup index built from them; replaced as a whole by an import.</summary>
internal sealed class BalanceData
{
    public static readonly BalanceData Empty = new();

    public BalanceTables Tables { get; init; } = new();

    /// <summary>
    /// Keyed by MineNumber, then PrestigeCount; among rows repeating a pair, the last one stands.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, MineFactorsEntity.Param>> MineFactorsEntityParams { get; init; } =
        new Dictionary<int, IReadOnlyDictionary<int, MineFactorsEntity.Param>>();

    /// <summary>
    /// Keyed by Tier, then Level: [2][10] is the row for level 10 of tier 2.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CorridorEntity.Param>> CorridorEntityParams { get; init; } =
        new Dictionary<int, IReadOnlyDictionary<int, CorridorEntity.Param>>();

    public IReadOnlyDictionary<int, ElevatorEntity.Param> ElevatorParams { get; init; } = new Dictionary<int, ElevatorEntity.Param>();

    public IReadOnlyDictionary<int, WarehouseEntity.Param> WarehouseParams { get; init; } = new Dictionary<int, WarehouseEntity.Param>();

    /// <summary>
    /// Keyed by ManagerID and holding copies, so these are not the objects found in Tables.Manager
    /// or ManagerByAreaParams.
    /// </summary>
    public IReadOnlyDictionary<int, ManagerEntity.Param> ManagerParams { get; init; } = new Dictionary<int, ManagerEntity.Param>();

    /// <summary>
    /// Keyed by the Area number; an area without hireable rows is present with an empty list.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyList<ManagerEntity.Param>> ManagerByAreaParams { get; init; } =
        new Dictionary<int, IReadOnlyList<ManagerEntity.Param>>();

    public IReadOnlyDictionary<int, ManagerEffectEntity.Param> ManagerEffectParams { get; init; } = new Dictionary<int, ManagerEffectEntity.Param>();

    public IReadOnlyDictionary<int, ItemsEntity.Param> ItemDictionary { get; init; } = new Dictionary<int, ItemsEntity.Param>();

    /// <summary>
    /// Keyed by factor, then duration; a combination that no item row has is simply absent.
    /// </summary>
    public IReadOnlyDictionary<ItemBoostMultiple, IReadOnlyDictionary<ItemBoostDuration, ItemsEntity.Param>> BoostItemDictionary { get; init; } =
        new Dictionary<ItemBoostMultiple, IReadOnlyDictionary<ItemBoostDuration, ItemsEntity.Param>>();

    public IReadOnlyDictionary<int, ItemsEntity.Param> ShopItemDictionary { get; init; } = new Dictionary<int, ItemsEntity.Param>();

    /// <summary>
    /// Keyed by CycleCount, not by item id; the values are the same row objects as in
    /// ItemDictionary.
    /// </summary>
    public IReadOnlyDictionary<int, ItemsEntity.Param> DailyRewardList { get; init; } = new Dictionary<int, ItemsEntity.Param>();

    public IReadOnlyDictionary<string, IAPPackageEntity.Param> IAPPackageDictionary { get; init; } = new Dictionary<string, IAPPackageEntity.Param>();

    public IReadOnlyDictionary<int, SkillEntity.Param> SkillDictionary { get; init; } = new Dictionary<int, SkillEntity.Param>();

    public IReadOnlyDictionary<int, CollectiblesEntity.Param> CollectiblesDictionary { get; init; } = new Dictionary<int, CollectiblesEntity.Param>();

    /// <summary>
    /// Keyed by CollectibleID, then CollectibleLevel.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CollectibleProductionFactorsEntity.Param>> CollectibleLevelsDictionary { get; init; } =
        new Dictionary<int, IReadOnlyDictionary<int, CollectibleProductionFactorsEntity.Param>>();

    public IReadOnlyDictionary<int, CollectiblePartsChestsEntity.Param> ChestDictionary { get; init; } = new Dictionary<int, CollectiblePartsChestsEntity.Param>();

    /// <summary>
    /// Keyed by ChestID, then RarityID.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CollectiblePartsLootTablesEntity.Param>> ChestLootTableDictionary { get; init; } =
        new Dictionary<int, IReadOnlyDictionary<int, CollectiblePartsLootTablesEntity.Param>>();

    public IReadOnlyDictionary<int, ExpeditionEntity.Param> ExpeditionDictionary { get; init; } = new Dictionary<int, ExpeditionEntity.Param>();

    /// <summary>
    /// Sum of MaxSkillPoints over the skills whose SkillPathID is this continent's number.
    /// </summary>
    public int MaxSkillPointGrass { get; init; }

    public int MaxSkillPointSand { get; init; }

    public int MaxSkillPointSakura { get; init; }
}
