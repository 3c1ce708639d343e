using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Tests.Entities.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Game.Tests.Boosts;

/// <summary>A boost controller over fixture tables and a fake clock, bound without a host.</summary>
internal sealed class BoostFixture
{
    public BoostFixture(IBoostSkills? skills = null)
    {
        Data = new FixtureBalance().NewDataManager(Clock);
        Boosts = new BoostController();
        Boosts.Init(Data, Clock, skills);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 1, 10, 12, 0, 0, TimeSpan.Zero));

    public DataManager Data { get; }

    public BoostController Boosts { get; }

    public SavegameData Save => Data.SavegameData;

    public MineSavegame Mine => Save.Mines[Save.CurrentMine];

    public long Now => TimeUtils.NowTicks(Clock);

    public static long Hours(double hours) => (long)(hours * TimeSpan.TicksPerHour);

    /// <summary>Runs an item boost of <paramref name="factor"/> from <paramref name="start"/> to <paramref name="end"/> ticks.</summary>
    public void ItemBoost(double factor, long start, long end)
    {
        Save.BoostMultipleStartTime[factor] = start;
        Save.BoostMultipleEndTime[factor] = end;
    }
}

/// <summary>Research totals set by hand.</summary>
internal sealed class FixedSkills : IBoostSkills
{
    public double AdBoostx2Factor { get; init; }

    public double AdSingleBoostx2Duration { get; init; }

    public double AdMaxBoostx2Duration { get; init; }

    public double Adx2IdleCashFactor { get; init; }

    public double RockUnlockCostReduction { get; init; }

    public double RockUnlockDurationReduction { get; init; }
}
