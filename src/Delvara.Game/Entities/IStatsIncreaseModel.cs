namespace Delvara.Game.Entities;

/// <summary>A mine's global multipliers, read by the station importers.</summary>
public interface IStatsIncreaseModel
{
    double MineTotalFactor { get; }

    double GroundTotalFactor { get; }

    double ElevatorTotalFactor { get; }

    double CorridorTotalFactor { get; }
}
