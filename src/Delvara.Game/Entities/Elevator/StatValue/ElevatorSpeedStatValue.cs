using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Shafts the car passes per second; raised by a speed manager.</summary>
public sealed class ElevatorSpeedStatValue : MultiplierStatValue
{
    private readonly ElevatorModel _elevator;

    public ElevatorSpeedStatValue(ElevatorModel elevator)
        : base(elevator)
    {
        _elevator = elevator;
    }

    protected override double ContainerFactor => _elevator.BonusContainer.TiersPerSecondFactor;

    protected override double SkillFactor => _elevator.SkillEffects.TiersPerSecondsSkillFactor;

    protected override double BaseValue(int level) => _elevator.Data.SpeedInTiersPerSecond(level);
}
