using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Services.Audio;

namespace Delvara.Game.Mine;

/// <summary>The base of the mine's controllers: the open mine's save and the balances it shows.</summary>
public abstract class MineBehaviour : BaseController
{
    public SavegameData SavegameData => DataManager.SavegameData;

    public MineSavegame MineSavegame => DataManager.CurrentMineSavegame;

    /// <summary>The continent cash of the open mine.</summary>
    public double Cash => DataManager.Cash;

    public double SuperCash => DataManager.SuperCash;

    public AudioController? Audio => GameController.Of(Host)?.AudioController;
}
