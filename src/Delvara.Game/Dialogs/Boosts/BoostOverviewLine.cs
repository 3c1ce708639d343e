namespace Delvara.Game.Dialogs.Boosts;

/// <summary>One line of the boost overview: the operator, the label and the time column.</summary>
public readonly record struct BoostOverviewLine(string Operator, string Label, string Time)
{
    public static readonly BoostOverviewLine Empty = new(string.Empty, string.Empty, string.Empty);
}
