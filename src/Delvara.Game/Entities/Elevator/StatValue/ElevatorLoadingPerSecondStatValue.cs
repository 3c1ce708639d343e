/*
 * Hands the multiplier base class the loading rate and its two factors. The trip formula applies
 * the rate twice, in and out: a load of 100 at 50 per second costs 2 s each way.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore moved into or out of the car per second; raised by a loading manager.</summary>
public sealed class ElevatorLoadingPerSecondStatValue : MultiplierStatValue<ElevatorModel>
{
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public ElevatorLoadingPerSecondStatValue(ElevatorModel elevator, IStatsIncreaseModel statsIncreaseModel)
        : base(elevator)
    {
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => Station.BonusContainer.LoadingPerSecondFactor;

    protected override double SkillFactor => Station.SkillEffects.LoadingPerSecondSkillFactor;

    protected override double BaseValue(int level) => Station.Data.LoadingPerSecond(level, _statsIncreaseModel);
}
