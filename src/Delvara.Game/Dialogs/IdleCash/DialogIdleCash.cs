/*
 * Offers idle earnings and pays them into the wallet when the dialog closes. The OnShow overload
 * with amounts fixes the offer in idleCash, opens it with _offerOpen, fills the texts and grants
 * the daily chests at once. From there two paths lead to Pay: OnHide with the plain amount and
 * OnCollect2 with the amount times the ad factor. Both clear _offerOpen before they close and pay,
 * and that flag is what keeps one offer from being paid twice.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.IdleCash;

/// <summary>
/// Offers the cash a mine earned while nobody collected it. Closing the dialog in any way pays
/// the offer once; the ad button pays it multiplied instead. Opening it also grants the daily chests.
/// </summary>
public sealed class DialogIdleCash : BaseDialog
{
    public const string TEMPLATE = "DialogIdleCash";

    private static readonly Vector2 PanelSize = new(900f, 740f);
    private static readonly Vector2 ButtonSize = new(330f, 130f);
    private static readonly Vector2 InsetPosition = new(0f, -125f);
    private static readonly Vector2 InsetSize = new(760f, 250f);
    private static readonly Vector2 AmountPlain = new(0f, -125f);
    private static readonly Vector2 AmountBoosted = new(0f, -170f);
    private static readonly Vector2 BonusPosition = new(0f, -70f);
    private static readonly Color BoostedGlowColor = new(1f, 0.92f, 0.3f, 0.45f);
    private static readonly Color InsetColor = new(0.29f, 0.16f, 0.06f, 0.55f);

    /// <summary>
    /// True from the opening of an offer until the first path that settles it. Any new way to close
    /// or pay must test and clear it in the same manner.
    /// </summary>
    private bool _offerOpen;
    private Node _boostedGlow = null!;
    private Node _chestLine = null!;

    /// <summary>The amount on offer, fixed when the dialog opens.</summary>
    public double idleCash { get; private set; }

    public CoinController AmountText { get; private set; } = null!;

    public CoinController BonusCoin { get; private set; } = null!;

    public LabelVisual TimeText { get; private set; } = null!;

    public LabelVisual ChestText { get; private set; } = null!;

    public UIButtonController ButtonCollect { get; private set; } = null!;

    public UIButtonController ButtonCollect2 { get; private set; } = null!;

    public AdButtonController AdButton { get; private set; } = null!;

    /// <summary>The boosted background and layout are in use (a boost bonus is on offer).</summary>
    public bool IsBoosted => _boostedGlow.Active;

    public bool IsChestLineShown => _chestLine.Active;

    private GameController Game => GameController.Of(Host)!;

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogIdleCash();
        Ui.Panel(content, "Inset", InsetPosition, InsetSize, InsetColor, Theme.InsetRadius, blocks: false);
        dialog._boostedGlow = Ui.Panel(content, "BoostedGlow", InsetPosition, InsetSize, BoostedGlowColor, Theme.InsetRadius, blocks: false);
        dialog.AmountText = Widgets.Coin(content, "Amount", AmountPlain, new Vector2(740f, 120f), CoinType.Cash, Theme.TitleSize * 1.25f);
        dialog.BonusCoin = Widgets.Coin(content, "BonusCoin", BonusPosition, new Vector2(740f, 80f), CoinType.Bolt);
        dialog.TimeText = Widgets.Text(content, "Time", new Vector2(0f, 50f), new Vector2(800f, 70f), string.Empty);
        dialog._chestLine = Ui.Label(content, "Chests", new Vector2(0f, 115f), new Vector2(800f, 60f), string.Empty, Theme.BodySize, Theme.TextDark);
        dialog.ChestText = Ui.LabelOf(dialog._chestLine);
        dialog.ButtonCollect = Widgets.Button(content, "ButtonCollect", new Vector2(-190f, 225f), ButtonSize, IdleCashConst.COLLECT);
        // The plain collect button is nothing more than a close, because OnHide does the paying.
        // It therefore behaves exactly like any other way of closing through OnHide.
        dialog.ButtonCollect.OnClickCallback = dialog.OnHide;
        dialog.ButtonCollect2 = Widgets.Button(content, "ButtonCollect2", new Vector2(190f, 225f), ButtonSize, IdleCashConst.COLLECT, ButtonStyle.Orange);
        dialog.ButtonCollect2.OnClickCallback = dialog.OnCollect2;
        dialog.AdButton = dialog.ButtonCollect2.Node.AddBehaviour(new AdButtonController());
        return root.AddBehaviour(dialog);
    }

    /// <summary>Opens the offer of <paramref name="cash"/> for <paramref name="seconds"/> away plus the boosts' <paramref name="cashBonus"/>.</summary>
    public void OnShow(long seconds, double cash, double cashBonus)
    {
        OnShow();
        BackgroundDialog?.SetTitle(IdleCashConst.TITLE);
        var wallet = Game.Wallet;
        // The bonus is part of the offer, and the bonus coin merely shows its share: cash of 1000
        // with a bonus of 250 offers 1250 and displays 250 beside it.
        idleCash = cash + cashBonus;
        _offerOpen = true;
        AmountText.SetCoinType(wallet.CurrentCoinType);
        AmountText.SetMoney(idleCash);
        ShowBonus(cashBonus);
        TimeText.Text = TimeTextOf(seconds);
        // This factor is for the label only; OnCollect2 reads it again when it pays.
        ButtonCollect2.text!.Text = Localization.Translate(IdleCashConst.COLLECT) + " x"
            + NumberFormatter.MinifyIncomeFactor(Game.BoostController.Skills.AdCurrentx2IdleCashFactor());
        // Chests are granted on opening and do not depend on how, or whether, the cash is
        // collected.
        GrantDailyChests();
    }

    /// <summary>Closes the dialog; an open offer is paid once, as it stands.</summary>
    public override void OnHide()
    {
        // The flag is saved and cleared before the base class closes the dialog, so a further
        // OnHide, even one made during that close, finds no open offer and pays nothing. Closing a
        // dialog that never received an offer is free of payment for the same reason.
        bool pay = _offerOpen;
        _offerOpen = false;
        base.OnHide();
        if (pay)
        {
            Pay(idleCash);
        }
    }

    /// <summary>After a completed ad: closes without the plain payment and pays the offer multiplied.</summary>
    public void OnCollect2()
    {
        // Covers an ad that completes after the offer was already settled, for instance because
        // the dialog was closed meanwhile: the plain amount has been paid and nothing is added.
        if (!_offerOpen)
        {
            return;
        }

        _offerOpen = false;
        // Goes to the base close directly, past this class's own OnHide and its plain payment.
        // With an offer of 1250 and a factor of 2 the player gets 2500, not 3750.
        base.OnHide();
        Pay(idleCash * Game.BoostController.Skills.AdCurrentx2IdleCashFactor());
    }

    /// <summary>The ad collect: a rewarded ad, then <see cref="OnCollect2"/>.</summary>
    public void CLickCollect2() => AdButton.OnClickShowAdButton(OnCollect2);

    /// <summary>The time away, marked "(Max)" when it reached the 30-day limit.</summary>
    public static string TimeTextOf(long seconds)
    {
        string text = NumberFormatter.FormatTimeString(seconds, false);
        // Seconds are whole numbers, so for a whole-number limit this is true from the limit
        // itself upwards; one second less gets no mark.
        return seconds > CONST.IDLE_MAX_SECONDS - 1 ? text + " (" + Localization.Translate(IdleCashConst.MAX) + ")" : text;
    }

    private void ShowBonus(double cashBonus)
    {
        // A bonus of zero or below selects the plain layout. The glow's Active flag set next is
        // also what IsBoosted reports.
        bool boosted = cashBonus > 0;
        _boostedGlow.Active = boosted;
        // With a bonus the amount moves up by 45, from -125 to -170, to make room for the bonus
        // coin that starts at -70.
        AmountText.Node.LocalPosition = boosted ? AmountBoosted : AmountPlain;
        BonusCoin.StopAnimation();
        // The flight of an earlier showing leaves the coin above its start, so it is put back
        // before a new one begins. This happens before the early return, so the plain layout also
        // leaves the coin reset.
        BonusCoin.Node.LocalPosition = BonusPosition;
        BonusCoin.Node.Active = boosted;
        if (!boosted)
        {
            return;
        }

        BonusCoin.SetMoney(cashBonus, true, false, " " + CurrencyRules.Sprite(CoinType.Bolt));
        BonusCoin.SetMoneyBonusColor(true);
        // Smaller y is higher on the canvas, so subtracting makes the coin rise.
        Tweens.MoveTo(BonusCoin.Node, BonusPosition - new Vector2(0f, IdleCashConst.BONUS_FLY_UP), IdleCashConst.BONUS_FLY_SECONDS);
    }

    private void GrantDailyChests()
    {
        var chests = Game.ChestController.GenerateDailyChest();
        // Adds up all kinds for a single line: two chests of one kind and one of another show as
        // 3, always with the icon of the normal chest. A total of zero hides the line and leaves
        // the inventory untouched.
        int total = chests.Values.Sum();
        _chestLine.Active = total > 0;
        if (total == 0)
        {
            return;
        }

        ChestText.Text = CurrencyRules.Sprite(CurrencyRules.GetCoinType(ChestType.Normal)) + " "
            + Localization.Translate(IdleCashConst.CHEST_COLLECTED) + ": " + total.ToString(CultureInfo.InvariantCulture);
        foreach (var (kind, count) in chests)
        {
            Game.Inventory.AddChest(kind, count, true);
        }
    }

    private void Pay(double amount)
    {
        // The wallet is looked up at payment time rather than kept from OnShow, so cash and icons
        // follow the coin type current at that moment. The icons start from the plain collect
        // button for both payment paths.
        var wallet = Game.Wallet;
        wallet.Effects.FlyIcons(wallet.CurrentCoinType, IdleCashConst.FLYING_CASH_ICONS, ButtonCollect.Node.CanvasCenter());
        wallet.AddCash(amount);
        Game.AudioController.PlayOneShot(IdleCashConst.COIN_SOUND);
    }
}
