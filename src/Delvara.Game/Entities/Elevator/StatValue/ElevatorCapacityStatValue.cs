/*
 * Hands the multiplier base class the car's load and its two capacity factors. A bigger load also
 * takes longer to move in and out, so doubling it less than doubles the transport rate.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore the car carries per trip; raised by a capacity manager.</summary>
public sealed class ElevatorCapacityStatValue : MultiplierStatValue<ElevatorModel>
{
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public ElevatorCapacityStatValue(ElevatorModel elevator, IStatsIncreaseModel statsIncreaseModel)
        : base(elevator)
    {
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => Station.BonusContainer.CapacityFactor;

    protected override double SkillFactor => Station.SkillEffects.CapacitySkillFactor;

    protected override double BaseValue(int level) => Station.Data.Capacity(level, _statsIncreaseModel);
}
