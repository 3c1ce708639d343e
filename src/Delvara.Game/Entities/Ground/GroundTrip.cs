namespace Delvara.Game.Entities.Ground;

/// <summary>A warehouse worker's round, shared by the stats and the idle-income rate.</summary>
public static class GroundTrip
{
    private const double LegsPerTrip = 2.0;

    /// <summary>A full load over the walk there and back, loading at the elevator house and unloading at the warehouse.</summary>
    public static double TransportPerSecond(double capacity, double secondsOneWay, double loadingPerSecond) =>
        capacity / ((LegsPerTrip * secondsOneWay) + (LegsPerTrip * capacity / loadingPerSecond));
}
