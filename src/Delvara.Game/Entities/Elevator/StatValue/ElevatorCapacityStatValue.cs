using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore the car carries per trip; raised by a capacity manager.</summary>
public sealed class ElevatorCapacityStatValue : MultiplierStatValue
{
    private readonly ElevatorModel _elevator;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public ElevatorCapacityStatValue(ElevatorModel elevator, IStatsIncreaseModel statsIncreaseModel)
        : base(elevator)
    {
        _elevator = elevator;
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => _elevator.BonusContainer.CapacityFactor;

    protected override double SkillFactor => _elevator.SkillEffects.CapacitySkillFactor;

    protected override double BaseValue(int level) => _elevator.Data.Capacity(level, _statsIncreaseModel);
}
