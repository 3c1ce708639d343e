namespace Delvara.Game.Entities.Manager.Effect.Ground;

/// <summary>Research factors of the warehouse managers' effects; 1 until a skill writes them.</summary>
public sealed class GroundManagerSkillEffects : StationManagerSkillEffects
{
    public double LoadingPerSecondSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public override void Reset()
    {
        base.Reset();
        LoadingPerSecondSkillFactor = BonusContainerConst.NO_CHANGE;
        WalkingSpeedSkillFactor = BonusContainerConst.NO_CHANGE;
    }
}
