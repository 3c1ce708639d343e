using Delvara.Engine.Hosting;
using Delvara.Game.Core;
using Delvara.Game.Dialogs;

namespace Delvara.Game.Mine;

/// <summary>
/// The run's wallet and inventory as the mine uses them: the ones the host holds, or, while nothing
/// else has set them up, a pair made here on the game controller's data and change lists.
/// </summary>
public static class MineWallet
{
    public static Wallet Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Get<Wallet>() is { } wallet)
        {
            return wallet;
        }

        GameController game = GameController.Of(host) ?? throw new InvalidOperationException("The mine needs the game controller.");
        wallet = new Wallet(game.DataManager, new GameControllerNotifications(game), () => game.MineModels)
        {
            Toast = game.ToastController.StartToast,
            SuperCashDialogs = new SuperCashDialogs(game.DialogController),
        };
        host.Set(wallet);
        return wallet;
    }

    public static Inventory InventoryOf(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Get<Inventory>() is { } inventory)
        {
            return inventory;
        }

        GameController game = GameController.Of(host) ?? throw new InvalidOperationException("The mine needs the game controller.");
        inventory = new Inventory(game.DataManager, Of(host), new GameControllerNotifications(game));
        host.Set(inventory);
        return inventory;
    }
}
