/*
 * Gives callers the wallet and inventory of a host and passes their change notices on to the game
 * controller. The static lookups prefer an object the host already holds, otherwise they build one
 * GameWallet, store it on the host and reuse it. A running game is needed only for that first
 * build.
 */
using Delvara.Engine.Hosting;
using Delvara.Game.Core;

namespace Delvara.Game.Managers;

/// <summary>
/// The run's wallet and inventory over the game controller's change lists and toast. Built once
/// per host on first use (or taken from the host when the game has put its own there).
/// </summary>
public sealed class GameWallet : IGameNotifications
{
    private readonly GameController _controller;

    private GameWallet(GameController controller)
    {
        _controller = controller;
        // The wallet receives this object while Inventory is still null, because the inventory
        // needs the finished wallet. The mine models go in as a function, so they are read from
        // the controller at each call.
        Wallet = new Wallet(controller.DataManager, this, () => controller.MineModels)
        {
            Toast = text => controller.ToastController.StartToast(text),
        };
        Inventory = new Inventory(controller.DataManager, Wallet, this);
    }

    public Wallet Wallet { get; }

    public Inventory Inventory { get; }

    public static Wallet WalletOf(GameHost host) => host.Get<Wallet>() ?? Of(host).Wallet;

    public static Inventory InventoryOf(GameHost host) => host.Get<Inventory>() ?? Of(host).Inventory;

    private static GameWallet Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var wallet = host.Get<GameWallet>();
        if (wallet is null)
        {
            // Throws before anything is stored, so a later call can succeed once the game runs.
            var controller = GameController.Of(host) ?? throw new InvalidOperationException("The wallet needs a running game.");
            wallet = new GameWallet(controller);
            // Stored so that WalletOf and InventoryOf share one pair.
            host.Set(wallet);
        }

        return wallet;
    }

    public void InvokeOnCashChangeCallback() => _controller.InvokeOnCashChangeCallback();

    public void InvokeOnSuperCashChangeCallback() => _controller.InvokeOnSuperCashChangeCallback();

    public void InvokeOnItemChangeCallback() => _controller.InvokeOnItemChangeCallback();

    public void InvokeOnSkillpointChangeCallback() => _controller.InvokeOnSkillpointChangeCallback();

    public void InvokeOnWorkshopChangeCallback() => _controller.InvokeOnWorkshopChangeCallback();

    public void InvokeOnChestChangeCallback() => _controller.InvokeOnChestChangeCallback();

    public void UpdateMyInfo() => _controller.UpdateMyInfo();
}
