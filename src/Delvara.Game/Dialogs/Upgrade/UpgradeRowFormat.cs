namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>How a row of the upgrade dialog writes its value and its gain.</summary>
[Flags]
public enum UpgradeRowFormat
{
    None = 0,

    /// <summary>The value carries the currency sign.</summary>
    Sign = 1,

    /// <summary>The value is a rate: "/" and the word for second follow it.</summary>
    PerSecond = 2,

    /// <summary>A worker count: whole numbers, never a bonus colour.</summary>
    Whole = 4,

    /// <summary>The gain is written as a rate without "+" (the warehouse's total).</summary>
    GainAsRate = 8,

    /// <summary>The row that sums the others: coloured when any other row is.</summary>
    Total = 16,
}
