using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Mine;

namespace Delvara.Game.Managers;

/// <summary>
/// Puts the managers and the upgrade dialogs into the mine of a host: a manager slot behaviour on
/// every station's "ManagerSlot" node as the station is set up, and the level buttons' opener of
/// the upgrade dialogs when the mine opens.
/// </summary>
public sealed class MineManagerPlugin
{
    private MineManagerPlugin()
    {
    }

    /// <summary>Wires the host's mine scenes; a second call on the same host changes nothing.</summary>
    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Get<MineManagerPlugin>() is not null)
        {
            return;
        }

        host.Set(new MineManagerPlugin());
        MineSceneHooks hooks = MineSceneHooks.Of(host);
        hooks.MineOpened += static mine => mine.UpgradeOpener = new StationUpgradeOpener(mine.Host);
        hooks.CorridorCreated += static corridor => Attach(corridor.ManagerSlot, new CorridorManagerController(corridor, corridor.Tier));
        hooks.ElevatorShown += static elevator => Attach(elevator.ManagerSlot, new ElevatorManagerController(elevator));
        hooks.GroundShown += static ground => Attach(ground.ManagerSlot, new GroundManagerController(ground));
    }

    private static void Attach(Node slot, BaseManagerController controller)
    {
        if (slot.GetBehaviour<BaseManagerController>() is not null)
        {
            return;
        }

        // The slot draws its own pictures from here on; the station's stand-in picture goes.
        slot.Visual = null;
        slot.AddBehaviour(controller);
    }
}
