namespace Delvara.Game.Core.Save;

/// <summary>The values the save game records rely on.</summary>
internal static class SaveConstants
{
    /// <summary>Save game format version (CONST.CURRENT_VERSION).</summary>
    internal const double CURRENT_VERSION = 3.2;

    /// <summary>Longest idle time paid, in seconds: 30 days (CONST.IDLE_MAX_SECONDS).</summary>
    internal const long IDLE_MAX_SECONDS = 2_592_000;

    /// <summary>Product id of the permanent ×2 income (IDProvider.x2cashincome).</summary>
    internal const string X2_CASH_INCOME_PRODUCT = "x2cashincome";

    /// <summary>Product id bought by the store's test purchase.</summary>
    internal const string TEST_PRODUCT = "test.product";

    /// <summary>Every continent's cash at the start of a new game.</summary>
    internal const double START_CASH = 10.0;

    /// <summary>The starting cards are the ids divisible by this (0, 10, 20, …); the first three are equipped.</summary>
    internal const int STARTING_CARD_STEP = 10;

    internal const int START_CORRIDOR_CARD = 0;
    internal const int START_GROUND_CARD = 10;
    internal const int START_ELEVATOR_CARD = 20;

    /// <summary>A station's current-manager field when no manager is assigned.</summary>
    internal const int NO_MANAGER = -1;
}
