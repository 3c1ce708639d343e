using Delvara.Game.Dialogs;
using Delvara.Game.Meta.Chests;

namespace Delvara.Game.Core;

/// <summary>
/// The wallet, the inventory and the chest rolls of the run. The wallet and inventory are the
/// ones the host holds (whoever needs them first makes and registers them), so every screen
/// spends from the same pair.
/// </summary>
public sealed partial class GameController : IGameNotifications
{
    private ChestController? _chestController;

    public Wallet Wallet
    {
        get
        {
            if (Host.Get<Wallet>() is { } wallet)
            {
                return wallet;
            }

            wallet = new Wallet(DataManager, this, () => MineModels)
            {
                Toast = text => ToastController.StartToast(text),
                SuperCashDialogs = new SuperCashDialogs(DialogController),
            };
            Host.Set(wallet);
            return wallet;
        }
    }

    public Inventory Inventory
    {
        get
        {
            if (Host.Get<Inventory>() is { } inventory)
            {
                return inventory;
            }

            inventory = new Inventory(DataManager, Wallet, this);
            Host.Set(inventory);
            return inventory;
        }
    }

    public ChestController ChestController => _chestController ??= new ChestController(DataManager, Host.WallClock);
}
