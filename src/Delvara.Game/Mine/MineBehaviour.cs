using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Services.Audio;

namespace Delvara.Game.Mine;

/// <summary>
/// The base of the mine's controllers: the game controller, the open mine's save and model, the
/// wallet operations, the tutorial and sounds, found through the host.
/// </summary>
public abstract class MineBehaviour : BaseController
{
    public GameController GameController => GameController.Of(Host) ?? throw new InvalidOperationException("No game controller.");

    public DataManager DataManager => GameController.DataManager;

    public SavegameData SavegameData => DataManager.SavegameData;

    public MineSavegame MineSavegame => DataManager.CurrentMineSavegame;

    public CoinType CurrentCoinType => MineWallet.Of(Host).CurrentCoinType;

    /// <summary>The continent cash of the open mine.</summary>
    public double Cash => DataManager.Cash;

    public double SuperCash => DataManager.SuperCash;

    public Wallet Wallet => MineWallet.Of(Host);

    public void AddCash(double cash) => Wallet.AddCash(cash);

    public bool UseCash(double cash) => Wallet.UseCash(cash);

    public bool CheckEnoughCash(double cash) => Wallet.CheckEnoughCash(cash);

    public void AddSuperCash(double superCash) => Wallet.AddSuperCash(superCash);

    public void UseSuperCash(double superCash, SpendSuperCashType type, Action? onConfirm) => Wallet.UseSuperCash(superCash, type, onConfirm);

    public void PlaySound(string sound)
    {
        if (GameController.Of(Host)?.AudioController is { } audio)
        {
            audio.PlayOneShot(sound);
        }
    }

    public AudioController? Audio => GameController.Of(Host)?.AudioController;
}
