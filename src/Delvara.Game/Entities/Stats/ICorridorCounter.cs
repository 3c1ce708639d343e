namespace Delvara.Game.Entities.Stats;

/// <summary>The number of bought shafts the elevator drives past.</summary>
public interface ICorridorCounter
{
    int NumberActiveCorridor { get; }
}
