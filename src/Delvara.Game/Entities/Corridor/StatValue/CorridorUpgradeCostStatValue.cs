using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's level prices; its value is the purchase price of a shaft not bought yet.</summary>
public sealed class CorridorUpgradeCostStatValue : CostStatValue
{
    private readonly CorridorModel _corridor;

    public CorridorUpgradeCostStatValue(CorridorModel corridor)
    {
        _corridor = corridor;
    }

    public override int Level => _corridor.Level;

    public override int MaxLevel => _corridor.MaxLevel;

    protected override MaxUpgradeHelper UpgradeHelper => _corridor.MaxUpgradeHelper;

    protected override double UpgradeCostSkillFactor => _corridor.SkillEffects.UpgradeCostSkillFactor;

    protected override double Cost(int level) => _corridor.Data.Cost(level, _corridor.Tier);
}
