/*
 * Checks how the corridor, elevator and warehouse importers turn an active manager into a
 * multiplier for a single stat. The caller passes an effect id and a manager id: the effect must
 * be the one the method stands for, and the manager id then selects the row whose ValueX is
 * returned. In other cases the answer is 1, which leaves a product unchanged.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ManagerEffectImporterTests
{
    // Row i carries effect i + 1 with ValueX 10 + i, so a wrong row or effect shows in the number.
    private static DataManager Fixture()
    {
        // All sixteen rows share Area 1 although three importers read them, so a lookup that
        // filtered by area could not pass for all three.
        var rows = Enumerable.Range(0, 16).Select(i => new ManagerEntity.Param { ManagerID = i, EffectID = i + 1, Area = 1, ValueX = 10 + i });
        return DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.MANAGER, Rows.Table(rows, DataJsonContext.Default.ManagerRow)));
    }

    [Fact]
    public void Each_factor_answers_the_value_of_the_manager_row_for_its_own_effect_only()
    {
        var data = Fixture();
        var corridor = data.CorridorManagerEffectImporter;
        var elevator = data.ElevatorManagerEffectImporter;
        var ground = data.WarehouseManagerEffectImporter;

        // The manager id picks the row; the effect id only says whether this stat is the target.
        Assert.Equal(13, corridor.GainPerSecondFactor((int)ManagerEffect.CorridorWorkerGainMultiplier, 3));
        // Manager 3 has ValueX 13, yet the passed effect targets walking speed, so the gain factor
        // stays neutral.
        Assert.Equal(1, corridor.GainPerSecondFactor((int)ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, 3));
        Assert.Equal(14, corridor.WalkingSpeedFactor((int)ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, 4));
        Assert.Equal(15, corridor.UpgradeCostReductionFactor((int)ManagerEffect.CorridorUpgradeCostReduction, 5));
        Assert.Equal(1, corridor.CapacityFactor((int)ManagerEffect.CorridorWorkerGainMultiplier, 3));

        Assert.Equal(10, elevator.TiersPerSecondFactor((int)ManagerEffect.ElevatorTiersPerSecondsMultiplier, 0));
        Assert.Equal(11, elevator.CapacityFactor((int)ManagerEffect.ElevatorCapacityMultiplier, 1));
        Assert.Equal(12, elevator.LoadingPerSecondFactor((int)ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier, 2));
        // Row 15 is the last one and gives 10 + 15 = 25, covering the upper end of the table.
        Assert.Equal(25, elevator.UpgradeCostReductionFactor((int)ManagerEffect.ElevatorUpgradeCostReduction, 15));
        // Without the check on the effect this would return 11, the value of row 1.
        Assert.Equal(1, elevator.CapacityFactor((int)ManagerEffect.ElevatorTiersPerSecondsMultiplier, 1));

        Assert.Equal(16, ground.WalkingSpeedFactor((int)ManagerEffect.GroundWalkingSpeedBoost, 6));
        Assert.Equal(17, ground.UpgradeCostReductionFactor((int)ManagerEffect.GroundUpgradeCostReduction, 7));
        Assert.Equal(18, ground.LoadingPerSecondFactor((int)ManagerEffect.GroundLoadingSpeedPerSecondMultiplier, 8));
        Assert.Equal(19, ground.CapacityFactor((int)ManagerEffect.GroundWorkerCapacityMultiplier, 9));
        Assert.Equal(1, ground.CapacityFactor((int)ManagerEffect.GroundWalkingSpeedBoost, 9));
    }

    /// <summary>
    /// The first case has neither an effect nor a manager. The others pass a corridor effect with
    /// an id past the sixteen rows or below zero, which must give 1 instead of an index error.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(8, 99)]
    [InlineData(8, -5)]
    public void No_effect_or_a_manager_without_row_changes_nothing(int effectId, int managerId)
    {
        Assert.Equal(1, Fixture().CorridorManagerEffectImporter.GainPerSecondFactor(effectId, managerId));
    }
}
