using Delvara.Game.Entities.Manager.Effect.Corridor;
using Delvara.Game.Entities.Manager.Effect.Elevator;
using Delvara.Game.Entities.Manager.Effect.Ground;

namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>
/// The research factors that strengthen manager effects, one set per run: the skill controller
/// writes them, every station of every mine reads them.
/// </summary>
public sealed class ManagerSkillEffects
{
    public CorridorManagerSkillEffects Corridor { get; } = new();

    public ElevatorManagerSkillEffects Elevator { get; } = new();

    public GroundManagerSkillEffects Ground { get; } = new();

    /// <summary>Every factor back to 1, as after a reset of the research tree.</summary>
    public void Reset()
    {
        Corridor.Reset();
        Elevator.Reset();
        Ground.Reset();
    }
}
