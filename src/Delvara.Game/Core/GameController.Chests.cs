using Delvara.Game.Meta.Chests;

namespace Delvara.Game.Core;

public sealed partial class GameController
{
    private ChestController? _chestController;

    /// <summary>The random rolls of free chests, made on first use.</summary>
    public ChestController ChestController => _chestController ??= new ChestController(DataManager, Host.WallClock);
}
