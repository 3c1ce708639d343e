/*
 * Gives the cost base class the price the elevator data holds for a level; no bonus factor enters
 * here.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>The elevator's level prices.</summary>
public sealed class ElevatorUpgradeCostStatValue : CostStatValue<ElevatorModel>
{
    public ElevatorUpgradeCostStatValue(ElevatorModel elevator)
        : base(elevator)
    {
    }

    protected override double Cost(int level) => Station.Data.Cost(level);
}
