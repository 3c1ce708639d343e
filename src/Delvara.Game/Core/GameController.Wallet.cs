using Delvara.Game.Dialogs;
using Delvara.Game.Meta.Chests;

namespace Delvara.Game.Core;

/// <summary>The wallet, the inventory and the chest rolls of the run, created on first use.</summary>
public sealed partial class GameController : IGameNotifications
{
    private Wallet? _wallet;
    private Inventory? _inventory;
    private ChestController? _chestController;

    public Wallet Wallet => _wallet ??= new Wallet(DataManager, this, () => MineModels)
    {
        Toast = text => ToastController.StartToast(text),
        SuperCashDialogs = new SuperCashDialogs(DialogController),
    };

    public Inventory Inventory => _inventory ??= new Inventory(DataManager, Wallet, this);

    public ChestController ChestController => _chestController ??= new ChestController(DataManager, Host.WallClock);
}
