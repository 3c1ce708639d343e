/*
 * Asks for confirmation of a super cash spend, with picture and wording chosen by the kind of
 * spend. The caller assigns OnClickConfirm and calls the OnShow overload that takes the cost; that
 * overload runs the plain OnShow for the base work and the title, then fills in the content.
 * Confirm hides the dialog first and then runs the stored action at most once. The dialog neither
 * checks the balance nor takes the cash; that is left to the action.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// Asks the player to confirm a super cash spend, showing what it buys. The confirm button closes
/// the dialog and then runs the purchase; closing it any other way spends nothing.
/// </summary>
public sealed class DialogConfirmPurchase : BaseDialog
{
    public const string TEMPLATE = "DialogConfirmPurchase";
    public const string TITLE = "Confirm Purchase";
    public const string PICTURE_MINE = "Images/UI/Purchase/Mine";
    public const string PICTURE_SHAFT = "Images/UI/Purchase/Shaft";
    /// <summary>
    /// These sentences serve both as lookup keys and as fallback texts, because Translate returns
    /// the key when the table has no entry. Rewording one therefore also changes the key that
    /// translations are found under.
    /// </summary>
    public const string SPEND_ON_SHAFT = "You want to spend";
    public const string SPEND_ON_SHAFT_END = "to unlock this mine shaft?";
    public const string SPEND_ON_BARRIER = "Remove this barrier instantly with";
    public const string BUY = "Buy";

    /// <summary>The lock drawn over the shaft picture of a barrier.</summary>
    public const string PICTURE_LOCK = "Images/UI/Purchase/Lock";

    private static readonly Vector2 PanelSize = new(900f, 900f);
    private static readonly Vector2 ButtonSize = new(320f, 130f);

    private Node _picture = null!;
    private Node _lock = null!;

    public LabelVisual TopText { get; private set; } = null!;

    public LabelVisual BottomText { get; private set; } = null!;

    public UIButtonController ButtonConfirm { get; private set; } = null!;

    /// <summary>The purchase the confirm button runs.</summary>
    public Action? OnClickConfirm { get; set; }

    public string PictureName => (_picture.Visual as SpriteVisual)?.SpriteName ?? string.Empty;

    public bool IsLockShown => _lock.Active;

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogConfirmPurchase();
        dialog._picture = content.AddChild(new Node("Picture") { LocalPosition = new Vector2(0f, -200f), Size = new Vector2(260f, 260f) });
        dialog._picture.Visual = new SpriteVisual(PICTURE_MINE);
        // As a child of the picture node, the lock keeps its place on the picture and survives
        // SetPicture, which replaces only the node's visual.
        dialog._lock = dialog._picture.AddChild(new Node("Lock") { Size = new Vector2(120f, 120f) });
        dialog._lock.Visual = new SpriteVisual(PICTURE_LOCK);
        dialog.TopText = Widgets.Text(content, "TopText", new Vector2(0f, 40f), new Vector2(800f, 160f), string.Empty);
        dialog.BottomText = Widgets.Text(content, "BottomText", new Vector2(0f, 170f), new Vector2(800f, 100f), string.Empty, Theme.BodySize, TextAlign.Center);
        dialog.ButtonConfirm = Widgets.Button(content, "ButtonConfirm", new Vector2(0f, 320f), ButtonSize, "OK");
        dialog.ButtonConfirm.OnClickCallback = dialog.Confirm;
        return root.AddBehaviour(dialog);
    }

    /// <summary>The super cash confirmation for <paramref name="superCashCost"/> spent as <paramref name="spendSuperCashType"/>.</summary>
    public void OnShow(double superCashCost, SpendSuperCashType spendSuperCashType, ItemsEntity.Param? itemParam, object? dialogSkillShopItem)
    {
        OnShow();
        // The invariant culture keeps the number's format the same on every device: 2.5 stays
        // "2.5" even where a comma is the decimal sign.
        string cost = TextSprites.SUPER_CASH + superCashCost.ToString(CultureInfo.InvariantCulture);
        BottomText.Text = string.Empty;
        // Clears what an earlier showing left behind. Only the UnlockTierRock case turns the lock
        // on, so without this reset it would still cover the picture of a later mine shaft
        // purchase.
        _lock.Active = false;
        switch (spendSuperCashType)
        {
            case SpendSuperCashType.UnlockMineShaft:
                SetPicture(PICTURE_MINE);
                TopText.Text = Translate(SPEND_ON_SHAFT) + " " + cost + " " + Translate(SPEND_ON_SHAFT_END);
                break;
            case SpendSuperCashType.UnlockTierRock:
                SetPicture(PICTURE_SHAFT);
                _lock.Active = true;
                TopText.Text = Translate(SPEND_ON_BARRIER) + " " + cost + "?";
                break;
            // Any other kind of spend gets the super cash icon and a plain sentence; a cost of 250
            // reads "Buy", the icon, "250" and a full stop.
            default:
                SetPicture(ArtNames.ICON_SUPER_CASH);
                TopText.Text = Translate(BUY) + " " + cost + ".";
                break;
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        BackgroundDialog?.SetTitle(TITLE);
    }

    private void Confirm()
    {
        OnHide();
        // The action is taken out and cleared before it runs. A second confirm then finds null and
        // does nothing, and an action that opens this dialog again can assign a new OnClickConfirm
        // without having it wiped afterwards. Callers must assign it anew for each purchase.
        var purchase = OnClickConfirm;
        OnClickConfirm = null;
        purchase?.Invoke();
    }

    private void SetPicture(string name) => _picture.Visual = new SpriteVisual(name);

    private string Translate(string text) => DialogController.TryTranslate(text) ?? text;
}
