using Delvara.Engine.Hosting;

namespace Delvara.Game.Mine;

/// <summary>
/// Where other parts of the game plug into the mine scene of one host: they are told when the mine
/// opens (before its set-up, so they can set the mine controller's hooks) and when each station is
/// set up (before it loads its manager, so a manager slot can be attached to its "ManagerSlot").
/// </summary>
public sealed class MineSceneHooks
{
    public event Action<MineController>? MineOpened;

    public event Action<CorridorLevelController>? CorridorCreated;

    public event Action<ElevatorController>? ElevatorShown;

    public event Action<GroundController>? GroundShown;

    /// <summary>The hooks of a host, made on first use.</summary>
    public static MineSceneHooks Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        MineSceneHooks? hooks = host.Get<MineSceneHooks>();
        if (hooks is null)
        {
            hooks = new MineSceneHooks();
            host.Set(hooks);
        }

        return hooks;
    }

    internal void RaiseMineOpened(MineController mine) => MineOpened?.Invoke(mine);

    internal void RaiseCorridorCreated(CorridorLevelController corridor) => CorridorCreated?.Invoke(corridor);

    internal void RaiseElevatorShown(ElevatorController elevator) => ElevatorShown?.Invoke(elevator);

    internal void RaiseGroundShown(GroundController ground) => GroundShown?.Invoke(ground);
}
