namespace Delvara.Game.Mine;

/// <summary>Where a warehouse worker is in his round ("house" is the warehouse, "elevator" the elevator house).</summary>
public enum GroundWorkerState
{
    Waiting = 0,
    Clicked = 1,
    WalkingToHouse = 2,
    WalkingToElevator = 3,
    Loading = 4,
    Unloading = 5,
}
