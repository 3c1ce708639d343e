using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Meta.Chests;

/// <summary>The random rolls of the free chests: which kind a free chest is, and how many daily chests are due.</summary>
public sealed class ChestController(DataManager data, TimeProvider clock)
{
    /// <summary>The kind of a free chest: Epic below 1 %, Rare below 10 %, else Normal; never Legendary.</summary>
    public ChestType GenerateChest()
    {
        double r = NumberFormatter.rng.NextDouble();
        if (r < MISC_PARAMS.DAILY_CHEST_EPIC_CHANCE)
        {
            return ChestType.Epic;
        }

        return r < MISC_PARAMS.DAILY_CHEST_RARE_CHANCE ? ChestType.Rare : ChestType.Normal;
    }

    /// <summary>
    /// The daily chests due now, one per local midnight since the last grant (the first grant one,
    /// at most five), and records the grant. Nothing while the workshop is locked, on the same
    /// day, or with the clock set back (then the last grant time is kept).
    /// </summary>
    public Dictionary<ChestType, int> GenerateDailyChest()
    {
        var chests = new Dictionary<ChestType, int>();
        var save = data.SavegameData;
        if (!save.UnlockedWorkshop)
        {
            return chests;
        }

        long now = TimeUtils.NowTicks(clock);
        long days = save.ChestReceiveLastTime == 0
            ? 1
            : (now / TimeSpan.TicksPerDay) - (save.ChestReceiveLastTime / TimeSpan.TicksPerDay);
        if (days <= 0)
        {
            return chests;
        }

        save.ChestReceiveLastTime = now;
        save.ChestReceivedFromAdDaily = 0;
        for (long i = 0; i < Math.Min(days, MISC_PARAMS.MAX_OFFLINE_CHEST_DATE); i++)
        {
            var kind = GenerateChest();
            chests[kind] = chests.GetValueOrDefault(kind) + 1;
        }

        return chests;
    }
}
