using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore moved into or out of the car per second; raised by a loading manager.</summary>
public sealed class ElevatorLoadingPerSecondStatValue : MultiplierStatValue
{
    private readonly ElevatorModel _elevator;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public ElevatorLoadingPerSecondStatValue(ElevatorModel elevator, IStatsIncreaseModel statsIncreaseModel)
        : base(elevator)
    {
        _elevator = elevator;
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => _elevator.BonusContainer.LoadingPerSecondFactor;

    protected override double SkillFactor => _elevator.SkillEffects.LoadingPerSecondSkillFactor;

    protected override double BaseValue(int level) => _elevator.Data.LoadingPerSecond(level, _statsIncreaseModel);
}
