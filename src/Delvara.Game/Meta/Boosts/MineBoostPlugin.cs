using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Game.Core;
using Delvara.Game.Dialogs.IdleCash;
using Delvara.Game.Mine;
using Delvara.Game.Mine.MileStone;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// Plugs the boosts, the idle cash offer and the rock barrier into every mine scene of a host:
/// the boost panel beside the Boost button, the Boost button opening the ad boost dialog, the
/// idle cash dialog with the boosts' extra, and the barrier controller on the current rock.
/// </summary>
public sealed class MineBoostPlugin
{
    /// <summary>Where the compact boost strip stands on the canvas: centred just above the menu bar.</summary>
    public static readonly Vector2 PanelPosition = new(540f, Data.CONST.SCREEN_GRAPHIC_HEIGHT - MineHud.BOTTOM_BAR_HEIGHT - 75f);

    private MineBoostPlugin()
    {
    }

    /// <summary>Registers the plugin on a host; a second call on the same host does nothing.</summary>
    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Get<MineBoostPlugin>() is not null)
        {
            return;
        }

        var plugin = new MineBoostPlugin();
        host.Set(plugin);
        MineSceneHooks.Of(host).MineOpened += plugin.OnMineOpened;
    }

    private void OnMineOpened(MineController mine)
    {
        if (GameController.Of(mine.Host) is not { } game)
        {
            return;
        }

        var panel = MineBoostController.Build(mine.Hud.Canvas, PanelPosition, mine.Hud.Button(MineController.BUTTON_BOOST));
        mine.SetMenuAction(MineController.BUTTON_BOOST, panel.OnClickBoost);

        mine.CalculateIdleCashBonus = () => game.BoostController.CalculateIdleCashBonus(false);
        ILogger log = mine.Host.LoggerFactory.CreateLogger<MineBoostPlugin>();
        mine.IdleCashOffer = (seconds, amount, bonus) =>
        {
            log.LogInformation("{Prefix}{Seconds}", IdleCashConst.OFFLINE_LOG, seconds);
            game.DialogController.DialogIdleCash.OnShow(seconds, amount, bonus);
        };

        var barrier = MileStoneLockController.Build(mine.Node.Scene!.Root);
        barrier.UnlockCompleteAnimation = mine.CorridorController.UnlockCompleteAnimation;
        mine.MileStoneLock = barrier;
    }
}
