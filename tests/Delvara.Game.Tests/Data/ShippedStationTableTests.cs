/*
 * Checks the shipped shaft, elevator, warehouse and mine tables for gaps, unusable values and
 * prices or factors that fail to rise. Row values are read from the tables of
 * DataManagers.Shipped, while boost levels are asked of the importers, so those tests cover the
 * lookup code along with the data. Level and tier limits come from MISC_PARAMS, and changing one
 * there calls for matching rows in the table.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ShippedStationTableTests
{
    private static DataManager Data => DataManagers.Shipped;

    [Fact]
    public void Every_tier_has_every_level_and_the_starting_cash_buys_the_first_shaft()
    {
        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_TIER, Data.CorridorEntityParams.Count);
        for (var tier = 1; tier <= MISC_PARAMS.CORRIDOR_MAX_TIER; tier++)
        {
            Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_LEVEL, Data.CorridorEntityParams[tier].Count);
            // With the count equal to the maximum and each level from 1 up present, the keys are
            // exactly those levels.
            Assert.All(Enumerable.Range(1, MISC_PARAMS.CORRIDOR_MAX_LEVEL), level => Assert.True(Data.CorridorEntityParams[tier].ContainsKey(level)));
        }

        Assert.Equal(10, Data.CorridorEntityParams[1][1].Cost);
    }

    [Fact]
    public void Shaft_costs_rise_with_level_and_with_tier()
    {
        for (var tier = 1; tier <= MISC_PARAMS.CORRIDOR_MAX_TIER; tier++)
        {
            var levels = Data.CorridorEntityParams[tier];
            // Starts by comparing level 3 with level 2. The step from level 1 to 2 is left out, so
            // the price of level 1 need not lie below that of level 2.
            for (var level = 3; level <= MISC_PARAMS.CORRIDOR_MAX_LEVEL; level++)
            {
                Assert.True(levels[level].Cost > levels[level - 1].Cost, $"tier {tier} level {level}");
            }

            if (tier > 1)
            {
                // The comparison between tiers does include level 1, so opening a shaft must also
                // cost more in each deeper tier.
                for (var level = 1; level <= MISC_PARAMS.CORRIDOR_MAX_LEVEL; level++)
                {
                    Assert.True(levels[level].Cost > Data.CorridorEntityParams[tier - 1][level].Cost, $"tier {tier} level {level}");
                }
            }
        }
    }

    [Fact]
    public void Shaft_rows_are_playable()
    {
        foreach (var row in Data.CorridorEntity.Params)
        {
            Assert.True(row.WorkerWalkingSpeedPerSecond > 0, $"tier {row.Tier} level {row.Level}");
            // A zero in any of these would leave a shaft that moves no cash.
            Assert.True(row.NumberOfWorkers > 0 && row.GainPerSecondPerWorker > 0 && row.CapacityPerWorker > 0, $"tier {row.Tier} level {row.Level}");
        }
    }

    [Fact]
    public void Every_shaft_level_below_800_has_a_boost_level_ahead_and_800_is_one()
    {
        var corridor = Data.CorridorImporter;
        for (var tier = 1; tier <= MISC_PARAMS.CORRIDOR_MAX_TIER; tier++)
        {
            // The top level has to be a boost level, or the levels just below it would have none
            // ahead.
            Assert.True(corridor.IsBigUpgrade(MISC_PARAMS.CORRIDOR_MAX_LEVEL, tier));
            for (var level = 1; level < MISC_PARAMS.CORRIDOR_MAX_LEVEL; level++)
            {
                var next = corridor.NextBigUpgrade(level, tier);
                // When nothing lies ahead the importer returns -1, which fails this comparison
                // too.
                Assert.True(next > level, $"tier {tier} level {level}");
                // SuperCashGain takes the tier first and the level second, the reverse of
                // IsBigUpgrade and NextBigUpgrade. Both are ints, so a swap would still compile.
                Assert.True(corridor.SuperCashGain(tier, next) > 0, $"tier {tier} level {next}");
            }
        }
    }

    [Fact]
    public void The_elevator_and_warehouse_have_every_level_with_boost_levels_ahead()
    {
        var elevator = Data.ElevatorImporter;
        var warehouse = Data.WarehouseImporter;
        Assert.Equal(MISC_PARAMS.ELEVATOR_MAX_LEVEL, Data.ElevatorParams.Count);
        Assert.Equal(MISC_PARAMS.WAREHOUSE_MAX_LEVEL, Data.WarehouseParams.Count);
        Assert.True(elevator.IsBigUpgrade(MISC_PARAMS.ELEVATOR_MAX_LEVEL) && warehouse.IsBigUpgrade(MISC_PARAMS.WAREHOUSE_MAX_LEVEL));
        // One loop serves both stations and is bounded by the elevator's maximum, so the two
        // limits have to stay equal for it to cover the warehouse fully. With no boost level ahead
        // these importers return 0, which fails the comparison.
        for (var level = 1; level < MISC_PARAMS.ELEVATOR_MAX_LEVEL; level++)
        {
            Assert.True(elevator.NextBigUpgrade(level) > level && elevator.SuperCashGain(elevator.NextBigUpgrade(level)) > 0, $"elevator level {level}");
            Assert.True(warehouse.NextBigUpgrade(level) > level && warehouse.SuperCashGain(warehouse.NextBigUpgrade(level)) > 0, $"warehouse level {level}");
        }

        Assert.All(Data.ElevatorEntity.Params, r => Assert.True(r.Speed > 0 && r.Capacity > 0 && r.LoadingPerSecond > 0, $"elevator level {r.Level}"));
        Assert.All(Data.WarehouseEntity.Params, r =>
            Assert.True(r.NumberOfWorkers > 0 && r.WorkerWalkingSpeedPerSecond > 0 && r.CapacityPerWorker > 0 && r.LoadingPerSecond > 0, $"warehouse level {r.Level}"));
    }

    [Fact]
    public void Mines_open_at_a_price_and_their_factor_rises_with_mine_and_prestige()
    {
        var mines = Data.MineFactorsEntityParams;
        Assert.Equal([0, 1, 2, 3, 4], mines.Keys.Order());
        Assert.Equal(0, mines[0][0].Cost);
        for (var mine = 0; mine <= 4; mine++)
        {
            var levels = mines[mine];
            Assert.True(levels.Count >= 4, $"mine {mine} has prestige levels 0 … {levels.Count - 1}");
            // Prestige levels must run from 0 without a gap, since the loop below reads each one
            // and its predecessor by key.
            Assert.Equal(Enumerable.Range(0, levels.Count), levels.Keys.Order());
            for (var prestige = 1; prestige < levels.Count; prestige++)
            {
                Assert.True(levels[prestige].Factor > levels[prestige - 1].Factor);
                Assert.True(levels[prestige].SuperCashGained > 0);
                Assert.True(levels[prestige].Cost > 0);
            }

            if (mine > 0)
            {
                Assert.True(levels[0].Cost > mines[mine - 1][0].Cost);
                // Compares equal prestige levels of neighbouring mines. The lookup throws if the
                // mine before lacks that level, so a later mine cannot have more prestige levels
                // than an earlier one.
                Assert.All(levels.Keys, p => Assert.True(levels[p].Factor > mines[mine - 1][p].Factor));
            }
        }
    }
}
