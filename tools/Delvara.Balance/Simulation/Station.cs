namespace Delvara.Balance.Simulation;

/// <summary>The three stages ore passes through.</summary>
public enum Station
{
    Shafts,
    Elevator,
    Warehouse,
}
