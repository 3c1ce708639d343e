using Delvara.Game.Core;

namespace Delvara.Game.Data;

/// <summary>The rule the three manager-effect importers share.</summary>
internal static class ManagerEffectFactor
{
    private const double NoChange = 1.0;

    /// <summary>
    /// The <c>ValueX</c> of the manager row at position <paramref name="managerId"/> when the effect
    /// is the one the stat answers to, else 1. An id with no row (a damaged save) changes nothing.
    /// </summary>
    public static double Of(DataManager data, ManagerEffect matching, int effectId, int managerId)
    {
        if (effectId != (int)matching)
        {
            return NoChange;
        }

        var rows = data.ManagerEntity.Params;
        return managerId >= 0 && managerId < rows.Count ? rows[managerId].ValueX : NoChange;
    }
}
