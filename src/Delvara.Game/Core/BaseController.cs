using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>
/// The base of every controller and dialog of the game: the lookup of the run's game controller
/// and the wallet, inventory and reward operations, which live in <see cref="Core.Wallet"/> and
/// <see cref="Core.Inventory"/> so this class stays small.
/// </summary>
public abstract class BaseController : Behaviour
{
    private GameController? _gameController;

    /// <summary>The run's game controller, found once and found again after it was destroyed.</summary>
    public GameController GameController
    {
        get
        {
            if (_gameController is null || _gameController.IsDestroyed)
            {
                _gameController = GameController.Of(Host) ?? throw new InvalidOperationException("The game controller has not started.");
            }

            return _gameController;
        }
    }

    public virtual DataManager DataManager => GameController.DataManager;

    public virtual Wallet Wallet => GameController.Wallet;

    public virtual Inventory Inventory => GameController.Inventory;

    public ContinentType CurrentContinent => Wallet.CurrentContinent;

    public CoinType CurrentCoinType => Wallet.CurrentCoinType;

    /// <summary>Whether the pointer is over a screen control (scene controllers ignore such taps).</summary>
    public bool CheckClickCanvas => Input.IsPointerOverUI;

    public static int MineOrder(int continent, int mineIndex) => CurrencyRules.MineOrder(continent, mineIndex);

    public void AddCash(double cash) => Wallet.AddCash(cash);

    public void AddCash(double cash, ContinentType continentType) => Wallet.AddCash(cash, continentType);

    public bool CheckEnoughCash(double amount) => Wallet.CheckEnoughCash(amount);

    public bool UseCash(double cash) => Wallet.UseCash(cash);

    public void AddSuperCash(double superCash) => Wallet.AddSuperCash(superCash);

    public bool CheckEnoughSuperCash(double amount) => Wallet.CheckEnoughSuperCash(amount);

    public void UseSuperCash(double superCash, SpendSuperCashType type, Action? onConfirmPurchase = null, ItemsEntity.Param? item = null) =>
        Wallet.UseSuperCash(superCash, type, onConfirmPurchase, item);

    public void AddSkillPoint(int point, ContinentType continentType, bool showEffect, Vector2? from = null) =>
        Wallet.AddSkillPoint(point, continentType, showEffect, from);

    public void AddItem(int itemID, bool showEffect, int count = 1, Action? callback = null) => Inventory.AddItem(itemID, showEffect, count, callback);

    public void UseItem(int itemID) => Inventory.UseItem(itemID);

    public void AddChest(ChestType chestType, int count, bool showEffect) => Inventory.AddChest(chestType, count, showEffect);

    /// <summary>Plays a sound effect through the audio controller (which obeys the sound switch).</summary>
    public void PlaySound(string sound) => GameController.AudioController.PlayOneShot(sound);
}
