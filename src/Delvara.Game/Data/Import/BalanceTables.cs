/*
 * Carries the deserialized tables from BalanceTableLoader to BalanceIndexBuilder and stays
 * reachable afterwards through BalanceData.Tables. Each property starts as a new entity object, so
 * an instance made without the loader has no null tables. Row order must be kept, since
 * ManagerIndexes compares each ManagerID with its position and error messages quote positions.
 */
namespace Delvara.Game.Data;

/// <summary>The fifteen balance tables as loaded, rows in table order.</summary>
internal sealed class BalanceTables
{
    public MineFactorsEntity Mine { get; init; } = new();

    public CorridorEntity Corridor { get; init; } = new();

    public ElevatorEntity Elevator { get; init; } = new();

    public WarehouseEntity Warehouse { get; init; } = new();

    public ManagerEntity Manager { get; init; } = new();

    public ManagerEffectEntity ManagerEffect { get; init; } = new();

    public ItemsEntity Item { get; init; } = new();

    public DailyRewardEntity DailyReward { get; init; } = new();

    public IAPPackageEntity IAPPackage { get; init; } = new();

    public SkillEntity Skill { get; init; } = new();

    public CollectiblesEntity Collectible { get; init; } = new();

    public CollectibleProductionFactorsEntity CollectibleProduct { get; init; } = new();

    public CollectiblePartsChestsEntity CollectibleChest { get; init; } = new();

    public CollectiblePartsLootTablesEntity CollectibleLootTable { get; init; } = new();

    public ExpeditionEntity Expedition { get; init; } = new();
}
