/*
 * Turns each value of the ManagerEffect enum into one table row, so the enum and the DataUtils
 * lookups decide the content and only the descriptions are kept here.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The ManagerEffect table: one row per effect, with the description of its icon group.</summary>
public static class ManagerEffectRows
{
    /// <summary>
    /// Indexed by the number DataUtils.GetManagerEffect returns, so the order here must follow that
    /// enum; an icon group numbered 5 or above would throw in Build.
    /// </summary>
    private static readonly string[] DescriptionByIcon =
    [
        "{0}x Loading Expansion", "-{0}% Upgrade Cost", "{0}x Loading Speed Boost", "{0}x Mining Speed Boost", "{0}x Walking Speed Boost",
    ];

    public static ManagerEffectEntity Build()
    {
        var table = new ManagerEffectEntity();
        foreach (var effect in Enum.GetValues<ManagerEffect>())
        {
            table.Params.Add(new ManagerEffectEntity.Param
            {
                EffectID = (int)effect,
                EffectName = effect.ToString(),
                StringId = "MANAGER_EFFECT_" + ((int)effect).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Area = (int)DataUtils.GetManagerArea((int)effect),
                EffectDescription = DescriptionByIcon[(int)DataUtils.GetManagerEffect((int)effect)],
            });
        }

        return table;
    }
}
