/*
 * Connects the wallet's super cash prompts to the dialog controller. The constructor registers
 * both templates, which the two properties then look up by the same names, so an instance must
 * exist before either dialog is requested through it.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Dialogs;

/// <summary>The wallet's super cash confirmation flow on the run's dialogs.</summary>
public sealed class SuperCashDialogs : ISuperCashDialogs
{
    private readonly DialogController _dialogs;

    public SuperCashDialogs(DialogController dialogs)
    {
        _dialogs = dialogs;
        dialogs.RegisterTemplate(DialogConfirmPurchase.TEMPLATE, DialogConfirmPurchase.Build);
        dialogs.RegisterTemplate(DialogNotEnoughSuperCash.TEMPLATE, DialogNotEnoughSuperCash.Build);
    }

    public DialogConfirmPurchase DialogConfirmPurchase => _dialogs.Get<DialogConfirmPurchase>(DialogConfirmPurchase.TEMPLATE);

    public DialogNotEnoughSuperCash DialogNotEnoughSuperCash => _dialogs.Get<DialogNotEnoughSuperCash>(DialogNotEnoughSuperCash.TEMPLATE);

    public void ShowNotEnoughSuperCash() => DialogNotEnoughSuperCash.OnShow();

    public void ShowConfirmPurchase(
        double superCash, SpendSuperCashType spendSuperCashType, ItemsEntity.Param? itemParam, object? dialogSkillShopItem, Action onConfirm)
    {
        var dialog = DialogConfirmPurchase;
        // Set before showing, so the dialog never opens with the confirm action of an earlier
        // purchase.
        dialog.OnClickConfirm = onConfirm;
        dialog.OnShow(superCash, spendSuperCashType, itemParam, dialogSkillShopItem);
    }
}
