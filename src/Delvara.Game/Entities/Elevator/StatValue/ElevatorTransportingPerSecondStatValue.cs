using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator.StatValue;

/// <summary>Ore the elevator moves per second over the mine's bought shafts.</summary>
public sealed class ElevatorTransportingPerSecondStatValue : DerivedStatValue
{
    private readonly ElevatorModel _elevator;

    public ElevatorTransportingPerSecondStatValue(ElevatorModel elevator)
        : base(elevator)
    {
        _elevator = elevator;
    }

    public override bool HasBonusValue =>
        _elevator.CapacityStat.HasBonusValue || _elevator.LoadingPerSecondStat.HasBonusValue || _elevator.SpeedStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        ElevatorTrip.TransportPerSecond(
            Read(_elevator.CapacityStat, read, levelOffset),
            Read(_elevator.LoadingPerSecondStat, read, levelOffset),
            Read(_elevator.SpeedStat, read, levelOffset),
            _elevator.Corridors.NumberActiveCorridor);
}
