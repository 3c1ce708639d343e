/*
 * Feeds the elevator's three basic stats into the shared trip formula, so a bonus on one of them
 * is enough to change the result.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore the elevator moves per second over the mine's bought shafts.</summary>
public sealed class ElevatorTransportingPerSecondStatValue : DerivedStatValue<ElevatorModel>
{
    public ElevatorTransportingPerSecondStatValue(ElevatorModel elevator)
        : base(elevator)
    {
    }

    public override bool HasBonusValue =>
        Station.CapacityStat.HasBonusValue || Station.LoadingPerSecondStat.HasBonusValue || Station.SpeedStat.HasBonusValue;

    /// <summary>
    /// The read mode and level offset apply to the three stats only; the shaft count is the current
    /// one in each case.
    /// </summary>
    protected override double Compute(StatRead read, int levelOffset) =>
        ElevatorTrip.TransportPerSecond(
            Read(Station.CapacityStat, read, levelOffset),
            Read(Station.LoadingPerSecondStat, read, levelOffset),
            Read(Station.SpeedStat, read, levelOffset),
            Station.Corridors.NumberActiveCorridor);
}
