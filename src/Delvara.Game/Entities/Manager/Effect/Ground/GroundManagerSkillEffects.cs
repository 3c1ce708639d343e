namespace Delvara.Game.Entities.Manager.Effect.Ground;

/// <summary>Research factors of the warehouse managers' effects; 1 until a skill writes them.</summary>
public sealed class GroundManagerSkillEffects
{
    public double UpgradeCostSkillFactor { get; set; } = 1.0;

    public double LoadingPerSecondSkillFactor { get; set; } = 1.0;

    public double WalkingSpeedSkillFactor { get; set; } = 1.0;

    public double CapacitySkillFactor { get; set; } = 1.0;

    public void Reset()
    {
        UpgradeCostSkillFactor = 1.0;
        LoadingPerSecondSkillFactor = 1.0;
        WalkingSpeedSkillFactor = 1.0;
        CapacitySkillFactor = 1.0;
    }
}
