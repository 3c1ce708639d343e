namespace Delvara.Game.Entities.Manager.Effect.Corridor;

/// <summary>Research factors of the shaft managers' effects; 1 until a skill writes them.</summary>
public sealed class CorridorManagerSkillEffects : StationManagerSkillEffects
{
    public double GainPerSecondSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    /// <summary>No effect targets a miner's capacity, so nothing writes this.</summary>
    public double CorridorWorkerCapacitySkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public override void Reset()
    {
        base.Reset();
        GainPerSecondSkillFactor = BonusContainerConst.NO_CHANGE;
        WalkingSpeedSkillFactor = BonusContainerConst.NO_CHANGE;
        CorridorWorkerCapacitySkillFactor = BonusContainerConst.NO_CHANGE;
    }
}
