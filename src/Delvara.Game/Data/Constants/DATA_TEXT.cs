using System.Collections.Immutable;

namespace Delvara.Game.Data;

/// <summary>Fixed texts of the game; most are keys of the text table and shown translated.</summary>
public static class DATA_TEXT
{
    /// <summary>Station names by <see cref="ManagerArea"/> − 1.</summary>
    public static readonly ImmutableArray<string> AREA = ["Mine Shaft", "Warehouse", "Elevator"];

    /// <summary>Manager rarity names by <see cref="ManagerRarity"/> − 1.</summary>
    public static readonly ImmutableArray<string> MANAGER_RARITY = ["Junior", "Senior", "Executive"];

    /// <summary>Manager labels by <see cref="ManagerArea"/> − 1.</summary>
    public static readonly ImmutableArray<string> MANAGER_AREA = ["Mine Shaft Manager", "Warehouse Manager", "Elevator Manager"];

    /// <summary>Effect descriptions by description group (icon kind).</summary>
    public static readonly ImmutableArray<string> MANAGER_EFFECT_DESCRIPTION =
    [
        "{0}x Loading Expansion", "-{0}% Upgrade Cost", "{0}x Loading Speed Boost", "{0}x Mining Speed Boost", "{0}x Walking Speed Boost",
    ];

    public const string CONFIRM_BUY_INSTANT_CASH_DETAIL = "Get {0}";

    /// <summary>Notification titles by <see cref="LocalNotificationType"/> (not translated).</summary>
    public static readonly ImmutableArray<string> NOTIFICATION_TITLE = ["New Mine Shaft Ready", "Barrier Removed", "Your Rewards Await"];

    /// <summary>Notification texts by <see cref="LocalNotificationType"/>; {0} is the optional parameter.</summary>
    public static readonly ImmutableArray<string> NOTIFICATION_CONTENT =
    [
        "You are now able to unlock a new Mine Shaft!", "The Barrier to a new Mine Shaft is now removed!", "Receive your rewards today: {0}!",
    ];

    public static class CONTINENT
    {
        public static readonly ImmutableArray<string> LIST = ["Grass", "Sand", "Sakura"];
    }

    public static class CASH
    {
        public static readonly ImmutableArray<string> LIST = ["CASH", "SAND CASH", "SAKURA CASH"];
    }

    public static class MINES
    {
        /// <summary>The ore (and mine) names by continent, then mine number.</summary>
        public static readonly ImmutableArray<ImmutableArray<string>> CONTINENT_MINES =
        [
            ["Coal", "Gold", "Ruby", "Diamond", "Emerald"],
            ["Sunstone", "Amber", "Platinum", "Obsidian", "Amethyst"],
            ["Moonstone", "Crystal", "Jade", "Sapphire", "Sakura"],
        ];
    }

    public static class COLLECTIBLES
    {
        public static readonly ImmutableArray<string> LIST = ["Common", "Rare", "Epic", "Legendary"];
    }
}
