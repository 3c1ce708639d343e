namespace Delvara.Balance.Simulation;

/// <summary>The pacing milestones of the first Grass mine and the continent, in report order.</summary>
public enum Milestone
{
    FirstShaft,
    FirstShaftManager,
    ElevatorAndWarehouseManagers,
    Tier5,
    FirstBarrier,
    Tier10,
    SecondBarrier,
    Laboratory,
    SecondMine,
    SandContinent,
}
