namespace Delvara.Game.Entities.Manager.Effect.Elevator;

/// <summary>Research factors of the elevator managers' effects; 1 until a skill writes them.</summary>
public sealed class ElevatorManagerSkillEffects : StationManagerSkillEffects
{
    public double LoadingPerSecondSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public double TiersPerSecondsSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public override void Reset()
    {
        base.Reset();
        LoadingPerSecondSkillFactor = BonusContainerConst.NO_CHANGE;
        TiersPerSecondsSkillFactor = BonusContainerConst.NO_CHANGE;
    }
}
