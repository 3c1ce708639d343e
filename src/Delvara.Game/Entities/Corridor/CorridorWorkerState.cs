namespace Delvara.Game.Entities.Corridor;

/// <summary>Where a miner is in his round.</summary>
public enum CorridorWorkerState
{
    Idle = 0,
    Clicked = 1,
    WalkingFromStorageToStones = 2,
    WorkingOnStones = 3,
    WalkingFromStonesToStorage = 4,
}
