/*
 * Tests the corridor, elevator and warehouse importers on small made-up tables instead of the
 * shipped ones. Each test builds a DataManager through CorridorFixture or StationFixture, whose
 * values follow simple formulas of the level, so a result shows which row was read. The cases pin
 * down where the importers differ: the corridor clamps high levels and reports -1 when no boost
 * lies ahead, while the elevator does not clamp, and it and the warehouse report 0. Factors
 * supplies chosen multipliers where amounts are scaled.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class StationImporterTests
{
    private static readonly DataJsonContext Json = DataJsonContext.Default;

    // Tier 3 with levels 1–800, Cost = level, boost levels 10 and 50 only.
    private static DataManager CorridorFixture(params int[] bigLevels)
    {
        // The divisions are between integers, so workers and speed rise in steps: level 400 gives
        // 400 / 100 + 1 = 5 workers, and level 401 gives a speed of 1 + 1 = 2.
        var rows = Enumerable.Range(1, 800).Select(level => new CorridorEntity.Param
        {
            Tier = 3, Level = level, Cost = level, NumberOfWorkers = level / 100 + 1, GainPerSecondPerWorker = 2, CapacityPerWorker = 10,
            WorkerWalkingSpeedPerSecond = 1 + level / 400, BigUpdate = bigLevels.Contains(level), SuperCashReward = bigLevels.Contains(level) ? 7 : 0,
        });
        return DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.CORRIDOR, Rows.Table(rows, Json.CorridorRow)));
    }

    /// <summary>
    /// Fills the elevator and warehouse tables with levels 1 to maxLevel and leaves the others
    /// empty. The two differ in cost, capacity and loading, so reading the wrong table would show
    /// in the result.
    /// </summary>
    private static DataManager StationFixture(int maxLevel, params int[] bigLevels)
    {
        var elevator = Enumerable.Range(1, maxLevel).Select(level => new ElevatorEntity.Param
        {
            Level = level, Cost = level * 10, Speed = 2, Capacity = 100, LoadingPerSecond = 50, BigUpdate = bigLevels.Contains(level), SuperCashReward = 3,
        });
        var warehouse = Enumerable.Range(1, maxLevel).Select(level => new WarehouseEntity.Param
        {
            Level = level, Cost = level * 20, NumberOfWorkers = 2, CapacityPerWorker = 20, WorkerWalkingSpeedPerSecond = 2, LoadingPerSecond = 10,
            BigUpdate = bigLevels.Contains(level), SuperCashReward = 4,
        });
        return DataManagers.Imported(DataManagers.EmptyTables()
            .Set(DATA_RESOURCES.DATA.ELEVATOR, Rows.Table(elevator, Json.ElevatorRow))
            .Set(DATA_RESOURCES.DATA.WAREHOUSE, Rows.Table(warehouse, Json.WarehouseRow)));
    }

    /// <summary>
    /// Cost equals the level in this fixture, so the cost returned names the row: level 900 gives
    /// 800, while 17 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(900, 800)]
    [InlineData(801, 800)]
    [InlineData(800, 800)]
    [InlineData(17, 17)]
    public void Corridor_levels_above_800_read_the_row_of_800(int level, int expectedRow)
    {
        var corridor = CorridorFixture().CorridorImporter;

        Assert.Equal(expectedRow, corridor.Cost(level, 3));
        Assert.Equal(expectedRow, corridor.GetSafeLevel(level));
    }

    /// <summary>
    /// The search looks strictly above the given level: standing on 10 yields 50, not 10. Past the
    /// last boost level the answer is -1, also for 950, which lies beyond the table.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 50)]
    [InlineData(50, -1)]
    [InlineData(800, -1)]
    [InlineData(950, -1)]
    public void Corridor_next_big_upgrade_is_the_first_boost_level_above_or_minus_one(int level, int expected)
    {
        Assert.Equal(expected, CorridorFixture(10, 50).CorridorImporter.NextBigUpgrade(level, 3));
    }

    /// <summary>
    /// Here the given level itself counts, so 10 yields 10. Below the first boost level the answer
    /// is 1, and 900 finds 50 although it has no row of its own.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 10)]
    [InlineData(49, 10)]
    [InlineData(900, 50)]
    public void Corridor_last_big_upgrade_is_the_highest_boost_level_reached_or_one(int level, int expected)
    {
        Assert.Equal(expected, CorridorFixture(10, 50).CorridorImporter.LastBigUpgrade(level, 3));
    }

    [Fact]
    public void Corridor_without_boost_levels_has_none_ahead_and_none_behind()
    {
        var corridor = CorridorFixture().CorridorImporter;

        Assert.Equal(-1, corridor.NextBigUpgrade(1, 3));
        Assert.Equal(1, corridor.LastBigUpgrade(800, 3));
    }

    /// <summary>
    /// Gain and capacity are multiplied by the shaft factor: 2 * 2.5 = 5 and 10 * 2.5 = 25. Speed,
    /// workers and super cash come from the row unchanged.
    /// </summary>
    [Fact]
    public void Corridor_amounts_carry_the_shaft_factor_and_the_rest_does_not()
    {
        var corridor = CorridorFixture(10).CorridorImporter;
        var factors = new Factors(corridor: 2.5);

        Assert.Equal(5, corridor.GainPerSecond(1, 3, factors));
        Assert.Equal(25, corridor.Capacity(1, 3, factors));
        Assert.Equal(2, corridor.WalkingSpeedPerSecond(401, 3));
        Assert.Equal(5, corridor.NumberOfWorkers(400, 3));
        // The tier comes first here, unlike in the calls around it; swapped, it would ask for tier
        // 10, which this fixture does not have.
        Assert.Equal(7, corridor.SuperCashGain(3, 10));
        Assert.True(corridor.IsBigUpgrade(10, 3));
        Assert.Equal((800, 800, 2, 8), (corridor.MaxLevel, corridor.MaxCorridorLevel(), corridor.StartLength(), corridor.MaxLength()));
    }

    /// <summary>
    /// Where the corridor answers -1, these two answer 0, so a caller cannot use one test for the
    /// end of boost levels on all three stations.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 2400)]
    [InlineData(2400, 0)]
    public void Elevator_and_warehouse_next_big_upgrade_is_zero_when_none(int level, int expected)
    {
        var data = StationFixture(2400, 10, 2400);

        Assert.Equal(expected, data.ElevatorImporter.NextBigUpgrade(level));
        Assert.Equal(expected, data.WarehouseImporter.NextBigUpgrade(level));
    }

    /// <summary>
    /// As with the corridor, a boost level counts as reached at its own level, and 1 is the answer
    /// before the first.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 10)]
    [InlineData(2399, 10)]
    [InlineData(2400, 2400)]
    public void Elevator_and_warehouse_last_big_upgrade_is_one_when_none(int level, int expected)
    {
        var data = StationFixture(2400, 10, 2400);

        Assert.Equal(expected, data.ElevatorImporter.LastBigUpgrade(level));
        Assert.Equal(expected, data.WarehouseImporter.LastBigUpgrade(level));
    }

    [Fact]
    public void Elevator_and_warehouse_ignore_the_tier_and_apply_their_own_factor()
    {
        var data = StationFixture(30, 10);
        var factors = new Factors(elevator: 3, ground: 4);
        var elevator = data.ElevatorImporter;
        var warehouse = data.WarehouseImporter;

        // The second argument is a tier, which these stations accept but do not use.
        Assert.Equal(elevator.Cost(7), elevator.Cost(7, 29));
        Assert.Equal(70, elevator.Cost(7));
        // The elevator factor 3 turns 100 into 300 and 50 into 150; the ground factor 4 turns the
        // warehouse's 20 into 80 and 10 into 40. Different factors reveal a station using the
        // other's.
        Assert.Equal(300, elevator.Capacity(1, factors));
        Assert.Equal(150, elevator.LoadingPerSecond(1, factors));
        Assert.Equal(2, elevator.SpeedInTiersPerSecond(1));
        Assert.Equal(warehouse.Cost(7), warehouse.Cost(7, 5));
        Assert.Equal(80, warehouse.Capacity(1, factors));
        Assert.Equal(40, warehouse.LoadingPerSecond(1, factors));
        Assert.Equal(2, warehouse.WalkingSpeedPerSecond(1));
        Assert.Equal(10, warehouse.GroundLength());
        // The maximum stays 2400 although this fixture has 30 rows, so it does not come from the
        // table's size.
        Assert.Equal((2400, 2400, 2400), (elevator.MaxLevel, elevator.MaxElevatorLevel(), warehouse.MaxGroundLevel()));
    }

    /// <summary>
    /// Level 31 lies one past the last row and throws, where a corridor would fall back to its top
    /// row. Callers have to keep elevator levels in range themselves.
    /// </summary>
    [Fact]
    public void Elevator_levels_are_not_clamped()
    {
        var elevator = StationFixture(30).ElevatorImporter;

        Assert.Throws<KeyNotFoundException>(() => elevator.Cost(31));
    }

    /// <summary>
    /// Each station's factor defaults to 1, which leaves amounts unchanged, so a test names just
    /// the factors it is about.
    /// </summary>
    private sealed class Factors(double corridor = 1, double elevator = 1, double ground = 1) : IStatsIncreaseModel
    {
        public double MineTotalFactor => 1;

        public double GroundTotalFactor => ground;

        public double ElevatorTotalFactor => elevator;

        public double CorridorTotalFactor => corridor;
    }
}
