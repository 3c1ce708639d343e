/*
 * Exposes the balance tables and the lookups built from them, all read through the single _balance
 * object. ImportData loads the tables, builds the indexes and only then assigns that object, so a
 * table and its index come from the same import. Nothing is stored here, which means a caller that
 * keeps a returned table or dictionary across another import still holds the older one. Plain
 * entity properties give a whole table, while the dictionaries find a row by key.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>The balance tables and their lookup indexes; empty until <see cref="ImportData"/> has run.</summary>
public sealed partial class DataManager
{
    /// <summary>
    /// Reads go through _balance.Tables each time, so after a successful import the next read sees
    /// the new table without any further step.
    /// </summary>
    public MineFactorsEntity MineFactorsEntity => _balance.Tables.Mine;

    public CorridorEntity CorridorEntity => _balance.Tables.Corridor;

    public ElevatorEntity ElevatorEntity => _balance.Tables.Elevator;

    public WarehouseEntity WarehouseEntity => _balance.Tables.Warehouse;

    public ManagerEntity ManagerEntity => _balance.Tables.Manager;

    public ManagerEffectEntity ManagerEffectEntity => _balance.Tables.ManagerEffect;

    public ItemsEntity ItemsEntity => _balance.Tables.Item;

    public DailyRewardEntity DailyRewardEntity => _balance.Tables.DailyReward;

    public IAPPackageEntity IAPPackageEntity => _balance.Tables.IAPPackage;

    public SkillEntity SkillEntity => _balance.Tables.Skill;

    /// <summary>
    /// CollectibleIdsInTableOrder walks this table to supply the card ids for the save-game repair.
    /// The import must therefore come before InitSaveGameData, as it does in Load; otherwise the
    /// repair would be given an empty list of cards.
    /// </summary>
    public CollectiblesEntity CollectiblesEntity => _balance.Tables.Collectible;

    public CollectibleProductionFactorsEntity CollectibleProductionFactorsEntity => _balance.Tables.CollectibleProduct;

    public CollectiblePartsChestsEntity CollectiblePartsChestsEntity => _balance.Tables.CollectibleChest;

    public CollectiblePartsLootTablesEntity CollectiblePartsLootTablesEntity => _balance.Tables.CollectibleLootTable;

    public ExpeditionEntity ExpeditionEntity => _balance.Tables.Expedition;

    /// <summary><c>MineNumber</c> → (<c>PrestigeCount</c> → row).</summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, MineFactorsEntity.Param>> MineFactorsEntityParams => _balance.MineFactorsEntityParams;

    /// <summary><c>Tier</c> → (<c>Level</c> → row).</summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CorridorEntity.Param>> CorridorEntityParams => _balance.CorridorEntityParams;

    /// <summary>
    /// One key is enough to find a row here, as with the warehouse below, whereas a corridor row
    /// needs its tier first and then its level.
    /// </summary>
    public IReadOnlyDictionary<int, ElevatorEntity.Param> ElevatorParams => _balance.ElevatorParams;

    public IReadOnlyDictionary<int, WarehouseEntity.Param> WarehouseParams => _balance.WarehouseParams;

    /// <summary><c>ManagerID</c> → an independent copy of the row.</summary>
    public IReadOnlyDictionary<int, ManagerEntity.Param> ManagerParams => _balance.ManagerParams;

    /// <summary><c>Area</c> → the hireable rows (<c>ValueX</c> &gt; 0), in row order.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<ManagerEntity.Param>> ManagerByAreaParams => _balance.ManagerByAreaParams;

    public IReadOnlyDictionary<int, ManagerEffectEntity.Param> ManagerEffectParams => _balance.ManagerEffectParams;

    /// <summary>
    /// Indexing with an id that is absent throws, and before the import that means any id. Use
    /// TryGetValue where the id may be unknown, as OnAppInactive does with DailyRewardList.
    /// </summary>
    public IReadOnlyDictionary<int, ItemsEntity.Param> ItemDictionary => _balance.ItemDictionary;

    /// <summary>Boost items by whole factor and duration.</summary>
    public IReadOnlyDictionary<ItemBoostMultiple, IReadOnlyDictionary<ItemBoostDuration, ItemsEntity.Param>> BoostItemDictionary =>
        _balance.BoostItemDictionary;

    /// <summary>The items sold in the item shop, in table order.</summary>
    public IReadOnlyDictionary<int, ItemsEntity.Param> ShopItemDictionary => _balance.ShopItemDictionary;

    /// <summary><c>CycleCount</c> → the item of that day; its count is the cycle length.</summary>
    public IReadOnlyDictionary<int, ItemsEntity.Param> DailyRewardList => _balance.DailyRewardList;

    /// <summary>
    /// Keyed by a string, unlike the neighbouring lookups that use whole numbers.
    /// </summary>
    public IReadOnlyDictionary<string, IAPPackageEntity.Param> IAPPackageDictionary => _balance.IAPPackageDictionary;

    public IReadOnlyDictionary<int, SkillEntity.Param> SkillDictionary => _balance.SkillDictionary;

    /// <summary>The cards by id, in table order.</summary>
    public IReadOnlyDictionary<int, CollectiblesEntity.Param> CollectiblesDictionary => _balance.CollectiblesDictionary;

    /// <summary><c>CollectibleID</c> → (<c>CollectibleLevel</c> → row).</summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CollectibleProductionFactorsEntity.Param>> CollectibleLevelsDictionary =>
        _balance.CollectibleLevelsDictionary;

    public IReadOnlyDictionary<int, CollectiblePartsChestsEntity.Param> ChestDictionary => _balance.ChestDictionary;

    /// <summary><c>ChestID</c> → (<c>RarityID</c> → row), in table order.</summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, CollectiblePartsLootTablesEntity.Param>> ChestLootTableDictionary =>
        _balance.ChestLootTableDictionary;

    public IReadOnlyDictionary<int, ExpeditionEntity.Param> ExpeditionDictionary => _balance.ExpeditionDictionary;

    /// <summary>
    /// MaxSkillPointByContinent picks among these three caps. A value that names no continent gets
    /// a cap of 0 there, although reading its skill points falls back to Grass.
    /// </summary>
    public int MaxSkillPointGrass => _balance.MaxSkillPointGrass;

    public int MaxSkillPointSand => _balance.MaxSkillPointSand;

    public int MaxSkillPointSakura => _balance.MaxSkillPointSakura;
}
