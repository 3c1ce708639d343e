/*
 * Hands the multiplier base class the speed and its two factors, for both the transport rate and
 * the model's drive time to the top.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Shafts the car passes per second; raised by a speed manager.</summary>
public sealed class ElevatorSpeedStatValue : MultiplierStatValue<ElevatorModel>
{
    public ElevatorSpeedStatValue(ElevatorModel elevator)
        : base(elevator)
    {
    }

    protected override double ContainerFactor => Station.BonusContainer.TiersPerSecondFactor;

    protected override double SkillFactor => Station.SkillEffects.TiersPerSecondsSkillFactor;

    /// <summary>
    /// Speed comes from the level alone, without the stats-increase model.
    /// </summary>
    protected override double BaseValue(int level) => Station.Data.SpeedInTiersPerSecond(level);
}
