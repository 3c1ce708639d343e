using System.Collections.Immutable;

namespace Delvara.Game.Data;

/// <summary>Scalar and array tuning values of the mine, managers, meta game and prices.</summary>
public static class MISC_PARAMS
{
    public const int CORRIDOR_START_LENGTH = 2;
    public const int CORRIDOR_MAX_LENGTH = 8;
    public const int CORRIDOR_MAX_LEVEL = 800;

    /// <summary>Most shafts in one mine; also the stride of the friends' ranking index (mine × 30 + shaft).</summary>
    public const int CORRIDOR_MAX_TIER = 30;

    public const int ELEVATOR_MAX_LEVEL = 2400;
    public const int WAREHOUSE_MAX_LEVEL = 2400;
    public const int GROUND_LENGTH = 10;
    public const double IDLE_CASH_GAIN_FACTOR = 0.1;
    public const double CORRIDOR_MANAGER_COST_FACTOR = 4.5;
    public const double ELEVATOR_MANAGER_COST_FACTOR = 8.0;
    public const double GROUND_MANAGER_COST_FACTOR = 8.0;
    public const double SKILL_POINT_COST_INIT = 8.47e15;
    public const double SKILL_POINT_COST_FACTOR = 1.7;
    public const int AD_MILESTONE_MAX = 2;
    public const int AD_MILESTONE_COOLDOWN = 3600;
    public const int EXPEDITION_BOOST_COOLDOWN = 14400;

    /// <summary>Ticks (900 s) removed by a plain expedition speed-up.</summary>
    public const long EXPEDITION_BOOST_NORMAL = 9_000_000_000;

    /// <summary>Ticks (1800 s) removed by a speed-up after an ad.</summary>
    public const long EXPEDITION_BOOST_WITH_AD = 18_000_000_000;

    /// <summary>Hours: the longest ad boost that can be stacked up.</summary>
    public const float MINE_BOOST_X2_MAX_DURATION = 32.0f;

    /// <summary>Hours added by one watched ad.</summary>
    public const float MINE_BOOST_x2_DURATION_EACH = 4.0f;

    /// <summary>Income bonus per friend, in percent.</summary>
    public const double BOOST_PER_FRIEND = 5.0;

    public const double PRICE_CONTINENT_SAND = 2.45e36;
    public const double PRICE_CONTINENT_SAKURA = 2.25e37;
    public const double PRICE_UNLOCK_LABORATORY = 2.3e18;
    public const double RESET_SKILL_COST = 400.0;
    public const double PRICE_SUPER_CASH_SKILL_POINT = 200.0;
    public const int MAX_OFFLINE_CHEST_DATE = 5;
    public const double DAILY_CHEST_RARE_CHANCE = 0.1;
    public const double DAILY_CHEST_EPIC_CHANCE = 0.01;
    public const int X2_IDLE_CASH_PACKAGE_PRICE = 7;

    /// <summary>Hours a rock barrier takes to break, indexed by the number of shaft slots present.</summary>
    public static readonly ImmutableArray<int> MILE_STONE_DELAY_TIME =
    [
        0, 0, 0, 0, 0, 1, 0, 0, 0, 0,
        6, 0, 0, 0, 0, 24, 0, 0, 0, 0,
        72, 0, 0, 0, 0, 120, 0, 0, 0, 0,
    ];

    /// <summary>Cash price of starting to break the barrier, indexed like <see cref="MILE_STONE_DELAY_TIME"/>.</summary>
    public static readonly ImmutableArray<double> MILESTONE_BREAK_COST =
    [
        0, 0, 0, 0, 0, 240_000_000, 0, 0, 0, 0,
        1.53e16, 0, 0, 0, 0, 3.68e28, 0, 0, 0, 0,
        1.76e37, 0, 0, 0, 0, 1.47e53, 0, 0, 0, 0,
    ];

    public static readonly ImmutableArray<double> CORRIDOR_MANAGER_COST_INIT = [50, 200, 400, 800, 3200];
    public static readonly ImmutableArray<double> ELEVATOR_MANAGER_COST_INIT = [100, 500, 2500, 12500, 100000];
    public static readonly ImmutableArray<double> GROUND_MANAGER_COST_INIT = [100, 500, 2500, 12500, 100000];

    /// <summary>Manager table ids of the first ten hires of an area in a mine, by buy order.</summary>
    public static readonly ImmutableArray<int> CORRIDOR_MANAGER_ORDER = [21, 27, 25, 24, 29, 21, 22, 27, 24, 28];
    public static readonly ImmutableArray<int> ELEVATOR_MANAGER_ORDER = [45, 32, 36, 31, 45, 37, 30, 33, 46, 38];
    public static readonly ImmutableArray<int> GROUND_MANAGER_ORDER = [1, 9, 6, 2, 12, 6, 10, 8, 9, 0];

    /// <summary>Chance of a chest after a watched ad, by chests already won from ads today (the last repeats).</summary>
    public static readonly ImmutableArray<double> CHEST_WATCH_AD_RECEIVE_CHANCE = [0.5, 0.35, 0.2];
}
