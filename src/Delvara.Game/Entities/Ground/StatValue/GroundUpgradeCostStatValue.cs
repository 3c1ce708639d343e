using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's level prices.</summary>
public sealed class GroundUpgradeCostStatValue : CostStatValue
{
    private readonly GroundModel _ground;

    public GroundUpgradeCostStatValue(GroundModel ground)
    {
        _ground = ground;
    }

    public override int Level => _ground.Level;

    public override int MaxLevel => _ground.MaxLevel;

    protected override MaxUpgradeHelper UpgradeHelper => _ground.MaxUpgradeHelper;

    protected override double UpgradeCostSkillFactor => _ground.SkillEffects.UpgradeCostSkillFactor;

    protected override double Cost(int level) => _ground.Data.Cost(level);
}
