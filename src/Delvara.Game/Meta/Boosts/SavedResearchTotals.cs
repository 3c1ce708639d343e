using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// The research totals read straight from the saved skill levels: each learned node adds the
/// value of its level (entry level − 1 of <c>ParamX</c>) to the total of its kind. Read on demand,
/// so a change of the tree shows at once.
/// </summary>
public sealed class SavedResearchTotals(DataManager data) : IBoostSkills
{
    public double AdBoostx2Factor => Total(SkillType.AdBoostFactor);

    public double AdSingleBoostx2Duration => Total(SkillType.AdSingleBoostDuration);

    public double AdMaxBoostx2Duration => Total(SkillType.AdMaxBoostDuration);

    public double Adx2IdleCashFactor => Total(SkillType.AdIdleCashFactor);

    public double RockUnlockCostReduction => Total(SkillType.RegionUnlockCost);

    public double RockUnlockDurationReduction => Total(SkillType.RegionUnlockDuration);

    private double Total(SkillType type)
    {
        double total = 0;
        foreach (var (skillId, level) in data.SavegameData.SkillSaveGame)
        {
            if (level >= 1 && data.SkillDictionary.TryGetValue(skillId, out var skill)
                && (SkillType)skill.EffectId == type && level <= skill.ParamX.Count)
            {
                total += skill.ParamX[level - 1];
            }
        }

        return total;
    }
}
