/*
 * Checks when GenerateDailyChest grants chests, by placing the saved time of the last grant around
 * a fake clock that stands at 15:00 UTC. The constructor unlocks the workshop and gives the same
 * clock to the save data and the controller, so Now equals the time the controller stamps.
 */
using Delvara.Game.Core;
using Delvara.Game.Meta.Chests;
using Delvara.Game.Tests.Entities.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Game.Tests.IdleCash;

public sealed class DailyChestTests
{
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2025, 6, 20, 15, 0, 0, TimeSpan.Zero));
    private readonly DataManager _data;
    private readonly ChestController _chests;

    public DailyChestTests()
    {
        _data = new FixtureBalance().NewDataManager(_clock);
        _data.SavegameData.UnlockedWorkshop = true;
        _chests = new ChestController(_data, _clock);
    }

    private long Now => TimeUtils.NowTicks(_clock);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void One_chest_per_midnight_passed_at_most_five(int midnights, int chests)
    {
        // 23:00 on an earlier day shows that midnights count, not full days: one midnight back is
        // only 16 hours ago.
        _data.SavegameData.ChestReceiveLastTime = new DateTime(Now).Date.AddDays(-midnights).AddHours(23).Ticks;
        _data.SavegameData.ChestReceivedFromAdDaily = 2;

        var granted = _chests.GenerateDailyChest();

        Assert.Equal(chests, granted.Values.Sum());
        Assert.Equal(Now, _data.SavegameData.ChestReceiveLastTime);
        Assert.Equal(0, _data.SavegameData.ChestReceivedFromAdDaily);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(24)]
    public void The_same_day_or_a_clock_set_back_grants_nothing_and_keeps_the_last_grant(int hoursFromNow)
    {
        // Minus 2 is 13:00 on the same day; plus 24 puts the last grant in the future, as after
        // setting the clock back.
        long last = Now + (hoursFromNow * TimeSpan.TicksPerHour);
        _data.SavegameData.ChestReceiveLastTime = last;

        Assert.Empty(_chests.GenerateDailyChest());
        Assert.Equal(last, _data.SavegameData.ChestReceiveLastTime);
    }

    [Fact]
    public void A_locked_workshop_grants_nothing()
    {
        _data.SavegameData.UnlockedWorkshop = false;

        Assert.Empty(_chests.GenerateDailyChest());
        // A refused call must leave no stamp behind.
        Assert.Equal(0, _data.SavegameData.ChestReceiveLastTime);
    }
}
