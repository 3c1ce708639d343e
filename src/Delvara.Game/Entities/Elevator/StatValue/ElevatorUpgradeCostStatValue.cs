using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>The elevator's level prices.</summary>
public sealed class ElevatorUpgradeCostStatValue : CostStatValue
{
    private readonly ElevatorModel _elevator;

    public ElevatorUpgradeCostStatValue(ElevatorModel elevator)
    {
        _elevator = elevator;
    }

    public override int Level => _elevator.Level;

    public override int MaxLevel => _elevator.MaxLevel;

    protected override MaxUpgradeHelper UpgradeHelper => _elevator.MaxUpgradeHelper;

    protected override double UpgradeCostSkillFactor => _elevator.SkillEffects.UpgradeCostSkillFactor;

    protected override double Cost(int level) => _elevator.Data.Cost(level);
}
