namespace Delvara.Game.Entities.Upgrade;

/// <summary>The level counts of the upgrade steps.</summary>
public static class UpgradeSteps
{
    public const int X1_LEVELS = 1;
    public const int X10_LEVELS = 10;
    public const int X50_LEVELS = 50;

    /// <summary>"Max" always offers at least one level, at its full price when the cash falls short.</summary>
    public const int MIN_MAX_LEVELS = 1;
}
