/*
 * Adapts the game controller to IGameNotifications by passing each call straight to the
 * controller's method of the same name, so that a caller needs only the interface; nothing is
 * queued or filtered, and an exception from the controller reaches the caller.
 */
using Delvara.Game.Core;

namespace Delvara.Game.Mine;

/// <summary>The game controller's change lists as the wallet raises them.</summary>
internal sealed class GameControllerNotifications : IGameNotifications
{
    private readonly GameController _game;

    public GameControllerNotifications(GameController game)
    {
        _game = game;
    }

    public void InvokeOnCashChangeCallback() => _game.InvokeOnCashChangeCallback();

    public void InvokeOnSuperCashChangeCallback() => _game.InvokeOnSuperCashChangeCallback();

    public void InvokeOnItemChangeCallback() => _game.InvokeOnItemChangeCallback();

    public void InvokeOnSkillpointChangeCallback() => _game.InvokeOnSkillpointChangeCallback();

    public void InvokeOnWorkshopChangeCallback() => _game.InvokeOnWorkshopChangeCallback();

    public void InvokeOnChestChangeCallback() => _game.InvokeOnChestChangeCallback();

    public void UpdateMyInfo() => _game.UpdateMyInfo();
}
