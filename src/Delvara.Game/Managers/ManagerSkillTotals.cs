using Delvara.Engine.Hosting;
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>
/// The research totals (in percent) that the managers read: cheaper hiring, stronger effects,
/// longer active times and shorter cooldowns. The skill tree writes them; until it does they are 0.
/// One object per run, kept on the host.
/// </summary>
public sealed class ManagerSkillTotals
{
    public double ManagerCostBoost { get; set; }

    public Dictionary<ManagerEffect, double> ManagerEffectBoost { get; } = [];

    public Dictionary<ManagerArea, double> ManagerEffectDurationBoost { get; } = [];

    public Dictionary<ManagerArea, double> ManagerCooldownBoost { get; } = [];

    /// <summary>The run's totals, created empty on first use.</summary>
    public static ManagerSkillTotals Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var totals = host.Get<ManagerSkillTotals>();
        if (totals is null)
        {
            totals = new ManagerSkillTotals();
            host.Set(totals);
        }

        return totals;
    }

    public double EffectBoost(int effectId) => ManagerEffectBoost.GetValueOrDefault((ManagerEffect)effectId);

    public double DurationBoost(ManagerArea area) => ManagerEffectDurationBoost.GetValueOrDefault(area);

    public double CooldownBoost(ManagerArea area) => ManagerCooldownBoost.GetValueOrDefault(area);
}
