using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Texts = Delvara.Game.Services.Localization.Localization;

namespace Delvara.Game.Services.Ads;

/// <summary>The chance of a free chest after every rewarded ad an ad button completed.</summary>
public static class WatchAdChest
{
    public const string TOAST = "You receive a chest from watching Ad!";

    /// <summary>Maybe adds one chest; true when one was given.</summary>
    public static bool GenerateWatchAdChest(SavegameData save, Inventory inventory, Action<string> toast, Random rng)
    {
        ArgumentNullException.ThrowIfNull(save);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(toast);
        ArgumentNullException.ThrowIfNull(rng);
        if (!save.UnlockedWorkshop)
        {
            return false;
        }

        var chances = MISC_PARAMS.CHEST_WATCH_AD_RECEIVE_CHANCE;
        var chance = chances[Math.Clamp(save.ChestReceivedFromAdDaily, 0, chances.Length - 1)];
        if (chance <= rng.NextDouble())
        {
            return false;
        }

        inventory.AddChest(GenerateChest(rng.NextDouble()), 1, true);
        save.ChestReceivedFromAdDaily += 1;
        toast(Texts.Translate(TOAST));
        return true;
    }

    /// <summary>The kind of a free chest for a roll in [0, 1]: Epic below 0.01, Rare below 0.1, else Normal.</summary>
    public static ChestType GenerateChest(double r) =>
        r < MISC_PARAMS.DAILY_CHEST_EPIC_CHANCE ? ChestType.Epic : r < MISC_PARAMS.DAILY_CHEST_RARE_CHANCE ? ChestType.Rare : ChestType.Normal;
}
