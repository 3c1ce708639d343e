namespace Delvara.Game.Entities.Manager.Effect.Corridor;

/// <summary>Research factors of the shaft managers' effects; 1 until a skill writes them.</summary>
public sealed class CorridorManagerSkillEffects
{
    public double GainPerSecondSkillFactor { get; set; } = 1.0;

    public double WalkingSpeedSkillFactor { get; set; } = 1.0;

    public double UpgradeCostSkillFactor { get; set; } = 1.0;

    /// <summary>No effect targets a miner's capacity, so nothing writes this.</summary>
    public double CorridorWorkerCapacitySkillFactor { get; set; } = 1.0;

    /// <summary>No effect targets a miner's capacity, so nothing writes this.</summary>
    public double CapacitySkillFactor { get; set; } = 1.0;

    public void Reset()
    {
        GainPerSecondSkillFactor = 1.0;
        WalkingSpeedSkillFactor = 1.0;
        UpgradeCostSkillFactor = 1.0;
        CorridorWorkerCapacitySkillFactor = 1.0;
        CapacitySkillFactor = 1.0;
    }
}
