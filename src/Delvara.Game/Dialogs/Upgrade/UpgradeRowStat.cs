using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>One quantity of a station as its upgrade row reads it: value, value some levels ahead, manager bonus.</summary>
public sealed class UpgradeRowStat
{
    private readonly Func<double> _value;
    private readonly Func<int, double> _valueAt;
    private readonly Func<double> _bonus;

    private UpgradeRowStat(UpgradeType type, UpgradeRowFormat format, Func<double> value, Func<int, double> valueAt, Func<double> bonus)
    {
        UpgradeType = type;
        Format = format;
        _value = value;
        _valueAt = valueAt;
        _bonus = bonus;
    }

    public UpgradeType UpgradeType { get; }

    public UpgradeRowFormat Format { get; }

    public double Value => _value();

    public double BonusValue => _bonus();

    /// <summary>A bonus of more than one unit colours the value; worker counts never have one.</summary>
    public bool HasShownBonus => !Format.HasFlag(UpgradeRowFormat.Whole) && BonusValue - 1 > 0;

    public static UpgradeRowStat Of(UpgradeType type, UpgradeRowFormat format, AbstractStatValue<double> stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        return new(type, format, () => stat.Value, stat.ValueAtNextLevel, () => stat.BonusValue);
    }

    public static UpgradeRowStat Of(UpgradeType type, UpgradeRowFormat format, AbstractStatValue<int> stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        return new(type, format | UpgradeRowFormat.Whole, () => stat.Value, n => stat.ValueAtNextLevel(n), () => stat.BonusValue);
    }

    /// <summary>What <paramref name="levels"/> more levels add (0 levels at the maximum).</summary>
    public double Gain(int levels) => _valueAt(levels) - _value();
}
