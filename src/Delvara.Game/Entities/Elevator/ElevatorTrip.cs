namespace Delvara.Game.Entities.Elevator;

/// <summary>The elevator's round trip, shared by its stat and its idle-income rate.</summary>
public static class ElevatorTrip
{
    private const double LegsPerTrip = 2.0;

    /// <summary>
    /// A full load over the drive down past <paramref name="numberOfCorridors"/> shafts and one tier
    /// more, the drive back up, and loading the load in and out.
    /// </summary>
    public static double TransportPerSecond(double capacity, double loadingPerSecond, double speed, int numberOfCorridors)
    {
        var secondsDriving = (numberOfCorridors + 1) / speed * LegsPerTrip;
        var secondsLoading = capacity / loadingPerSecond * LegsPerTrip;
        return capacity / (secondsDriving + secondsLoading);
    }
}
