namespace Delvara.Game.Core;

/// <summary>What the game controller asks of the open mine scene.</summary>
public interface IMineSceneController
{
    /// <summary>Whether the player was away long enough, with a positive idle rate, to be offered idle cash.</summary>
    bool CheckIdleTime();

    /// <summary>Offers the idle cash of the time away (when <see cref="CheckIdleTime"/> holds).</summary>
    void ShowIdleCashGain();

    /// <summary>Recomputes the mine's idle cash rate and its display.</summary>
    void UpdateIdleCash();
}
