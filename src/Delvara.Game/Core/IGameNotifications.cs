namespace Delvara.Game.Core;

/// <summary>
/// The game controller's change lists as the wallet raises them. Each call walks the mine list of
/// its kind first, then the global one, where a kind has both.
/// </summary>
public interface IGameNotifications
{
    /// <summary><c>OnMineCashChangeCallback</c>, then <c>OnGlobalCashChangeCallback</c>.</summary>
    void InvokeOnCashChangeCallback();

    /// <summary><c>OnMineSuperCashChangeCallback</c>, then <c>OnGlobalSuperCashChangeCallback</c>.</summary>
    void InvokeOnSuperCashChangeCallback();

    /// <summary><c>OnItemChangeCallback</c>.</summary>
    void InvokeOnItemChangeCallback();

    /// <summary><c>OnSkillpointChangeCallback</c>.</summary>
    void InvokeOnSkillpointChangeCallback();

    /// <summary><c>OnWorkshopChangeCallback</c>, then <c>OnMineWorkshopChangeCallback</c>.</summary>
    void InvokeOnWorkshopChangeCallback();

    /// <summary><c>OnChestChangeCallback</c>, then <c>OnMineChestChangeCallback</c>.</summary>
    void InvokeOnChestChangeCallback();

    /// <summary>Sends the player's score and progress to the friends service (after super cash is received).</summary>
    void UpdateMyInfo();
}
