using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>The two super cash dialogs: the purchase confirmation and the not-enough notice.</summary>
public interface ISuperCashDialogs
{
    void ShowNotEnoughSuperCash();

    /// <summary>
    /// Asks the player to confirm spending <paramref name="superCash"/> on what
    /// <paramref name="spendSuperCashType"/>, <paramref name="itemParam"/> and
    /// <paramref name="dialogSkillShopItem"/> describe; <paramref name="onConfirm"/> runs only on confirmation.
    /// </summary>
    void ShowConfirmPurchase(
        double superCash, SpendSuperCashType spendSuperCashType, ItemsEntity.Param? itemParam, object? dialogSkillShopItem, Action onConfirm);
}
