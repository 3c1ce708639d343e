/*
 * Gathers the generated balance tables and the station curves into one object. Create is the sole
 * way to get an instance: it makes the shaft, elevator and warehouse curves first, passes each to
 * the builder of its table, and keeps the curves beside the results. The card table is also made
 * ahead of the rest, because the card level table is derived from it.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>All fifteen tables of the balance model, with the curves the stations were drawn from.</summary>
public sealed class BalanceModel
{
    /// <summary>
    /// Private, so a model cannot be made outside this class with its curves missing and its tables
    /// empty. The init-only properties fix the references, but the tables they point to can still
    /// be changed.
    /// </summary>
    private BalanceModel()
    {
    }

    /// <summary>
    /// Indexed by tier, starting at 1. CorridorRows.Curves leaves slot 0 null, so a loop over this
    /// array must skip it.
    /// </summary>
    public StationCurve[] ShaftCurves { get; private init; } = [];

    public StationCurve ElevatorCurve { get; private init; } = null!;

    public StationCurve WarehouseCurve { get; private init; } = null!;

    public MineFactorsEntity Mine { get; private init; } = new();

    public CorridorEntity Corridor { get; private init; } = new();

    public ElevatorEntity Elevator { get; private init; } = new();

    public WarehouseEntity Warehouse { get; private init; } = new();

    public ManagerEntity Manager { get; private init; } = new();

    public ManagerEffectEntity ManagerEffect { get; private init; } = new();

    public ItemsEntity Item { get; private init; } = new();

    public DailyRewardEntity DailyReward { get; private init; } = new();

    public IAPPackageEntity Package { get; private init; } = new();

    public SkillEntity Skill { get; private init; } = new();

    public CollectiblesEntity Collectible { get; private init; } = new();

    public CollectibleProductionFactorsEntity CollectibleProduct { get; private init; } = new();

    public CollectiblePartsChestsEntity Chest { get; private init; } = new();

    public CollectiblePartsLootTablesEntity LootTable { get; private init; } = new();

    public ExpeditionEntity Expedition { get; private init; } = new();

    public static BalanceModel Create()
    {
        var shafts = CorridorRows.Curves();
        var elevator = ElevatorRows.Curve();
        var warehouse = WarehouseRows.Curve();
        // Kept in a local because two tables need it: Levels takes ids, rarities and top levels
        // from these cards, so both tables must come from the same set.
        var cards = CollectibleRows.Cards();
        return new BalanceModel
        {
            ShaftCurves = shafts,
            ElevatorCurve = elevator,
            WarehouseCurve = warehouse,
            Mine = MineRows.Build(),
            Corridor = CorridorRows.Build(shafts),
            Elevator = ElevatorRows.Build(elevator),
            Warehouse = WarehouseRows.Build(warehouse),
            Manager = ManagerRows.Build(),
            ManagerEffect = ManagerEffectRows.Build(),
            Item = ItemRows.Build(),
            DailyReward = RewardRows.DailyRewards(),
            Package = RewardRows.Packages(),
            Skill = SkillRows.Build(),
            Collectible = cards,
            CollectibleProduct = CollectibleRows.Levels(cards),
            Chest = ChestRows.ChestTable(),
            LootTable = ChestRows.LootTable(),
            Expedition = ExpeditionRows.Build(),
        };
    }
}
