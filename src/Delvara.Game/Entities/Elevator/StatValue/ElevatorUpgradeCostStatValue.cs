using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>The elevator's level prices.</summary>
public sealed class ElevatorUpgradeCostStatValue : CostStatValue
{
    private readonly ElevatorModel _elevator;

    public ElevatorUpgradeCostStatValue(ElevatorModel elevator)
        : base(elevator)
    {
        _elevator = elevator;
    }

    protected override double Cost(int level) => _elevator.Data.Cost(level);
}
