namespace Delvara.Game.Entities.Manager.Effect.Elevator;

/// <summary>Research factors of the elevator managers' effects; 1 until a skill writes them.</summary>
public sealed class ElevatorManagerSkillEffects
{
    public double UpgradeCostSkillFactor { get; set; } = 1.0;

    public double LoadingPerSecondSkillFactor { get; set; } = 1.0;

    public double TiersPerSecondsSkillFactor { get; set; } = 1.0;

    public double CapacitySkillFactor { get; set; } = 1.0;

    public void Reset()
    {
        UpgradeCostSkillFactor = 1.0;
        LoadingPerSecondSkillFactor = 1.0;
        TiersPerSecondsSkillFactor = 1.0;
        CapacitySkillFactor = 1.0;
    }
}
