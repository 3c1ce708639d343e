/*
 * Runs the sale of one manager, from showing the two prices to paying the chosen one. Build
 * creates the controls and wires both buttons to OnSellManager; the three-argument OnShow then
 * stores the full price and fills the labels for the manager at hand. The click handlers read
 * PriceCash when clicked, so one built dialog serves many managers, provided that OnShow runs
 * before each sale. The opener learns of the sale through OnSellManagerCallback, which a sale uses
 * up and which must be set again for the next one.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Managers;

/// <summary>The sale of a manager: half its hire price at once, or the whole price after a rewarded ad.</summary>
public sealed class DialogManagerSell : BaseDialog
{
    public const string TEMPLATE = "DialogManagerSell";
    public const string TITLE = "Sell Manager?";
    public const string TEXT_SELL_FOR = "Sell Manager For";
    /// <summary>
    /// Used for both the label and the payout, so the two agree: a PriceCash of 1000 shows and pays
    /// 500 on the normal button and 1000 on the ad button.
    /// </summary>
    public const double NORMAL_SALE_SHARE = 0.5;

    private static readonly Vector2 PanelSize = new(900f, 980f);
    private static readonly Vector2 ButtonSize = new(340f, 150f);

    private CoinController _price = null!;
    private CoinController _priceAd = null!;
    private LabelVisual _name = null!;
    private LabelVisual _rarity = null!;
    private LabelVisual _description = null!;
    private Node _avatar = null!;

    public double PriceCash { get; private set; }

    /// <summary>
    /// Invoked once, after the cash has been added. Only a sale clears it here, so hiding the
    /// dialog without selling leaves it set.
    /// </summary>
    public Action? OnSellManagerCallback { get; set; }

    public UIButtonController ButtonSell { get; private set; } = null!;

    public UIButtonController ButtonSellAd { get; private set; } = null!;

    public AdButtonController AdButton { get; private set; } = null!;

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogManagerSell
        {
            _avatar = Ui.Sprite(content, "Avatar", ArtNames.MANAGER, new Vector2(0f, -280f), new Vector2(220f, 220f)),
            _name = Widgets.Text(content, "Name", new Vector2(0f, -120f), new Vector2(800f, 60f), string.Empty),
            _rarity = Widgets.Text(content, "Rarity", new Vector2(0f, -60f), new Vector2(800f, 50f), string.Empty, Theme.SmallSize),
            _description = Widgets.Text(content, "Description", new Vector2(0f, 20f), new Vector2(800f, 60f), string.Empty),
        };
        // The out argument writes the new price label straight into the dialog's field, which
        // OnShow relies on later. At X -200 and 200 with a width of 340, the buttons leave a gap
        // of 60.
        dialog.ButtonSell = SaleButton(content, "ButtonSell", -200f, ButtonStyle.Orange, out dialog._price);
        dialog.ButtonSellAd = SaleButton(content, "ButtonSellAd", 200f, ButtonStyle.Blue, out dialog._priceAd);
        // Offsets from the button's centre to its upper left corner: -170 + 30 = -140 and -75 + 30
        // = -45.
        Ui.Sprite(dialog.ButtonSellAd.Node, "AdIcon", ArtNames.ICON_MULTI, new Vector2(-ButtonSize.X / 2f + 30f, -ButtonSize.Y / 2f + 30f), new Vector2(56f, 56f));
        dialog.AdButton = dialog.ButtonSellAd.Node.AddBehaviour(new AdButtonController());
        dialog.ButtonSell.OnClickCallback = () => dialog.OnSellManager(dialog.PriceCash * NORMAL_SALE_SHARE);
        dialog.ButtonSellAd.OnClickCallback = () => dialog.OnSellManager(dialog.PriceCash);
        return root.AddBehaviour(dialog);
    }

    /// <summary>
    /// Overloads the base OnShow instead of overriding it; calling the parameterless one would show
    /// the dialog with the previous price and labels.
    /// </summary>
    public void OnShow(double cash, string name, ManagerEntity.Param row)
    {
        ArgumentNullException.ThrowIfNull(row);
        PriceCash = cash;
        base.OnShow();
        BackgroundDialog?.SetTitle(TITLE);
        // The coin follows the continent being played, so it is set again on each showing, for
        // both prices.
        var coin = CurrencyRules.GetCoinType(Host.Get<DataManager>()!.CurrentContinentType);
        _price.SetCoinType(coin);
        _priceAd.SetCoinType(coin);
        _price.SetMoney(cash * NORMAL_SALE_SHARE);
        _priceAd.SetMoney(cash);
        _name.Text = name;
        _rarity.Text = Localization.Translate(ManagerLooks.RarityText(row.RarityID));
        _rarity.Color = Color.FromHex(ManagerLooks.RarityColor(row.RarityID));
        ((SpriteVisual)_avatar.Visual!).Skin = ManagerLooks.Skin(row.RarityID);
        // The placeholder is filled after translation, so each language can put the number where
        // it needs it. The invariant culture keeps the decimal separator the same everywhere.
        _description.Text = Localization.Translate(ManagerLooks.DescriptionTemplate(row.EffectID))
            .Replace("{0}", ManagerRules.SaleEffectValue(row).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>Pays the price, tells the player, lets the manager dialog drop the manager, and closes.</summary>
    public void OnSellManager(double price)
    {
        // The payment comes first and does not depend on the toast: without a GameController the
        // message is skipped, while the cash, the callback and the hiding still go ahead.
        var wallet = GameWallet.WalletOf(Host);
        wallet.AddCash(price);
        GameController.Of(Host)?.ToastController.StartToast(
            Localization.Translate(TEXT_SELL_FOR) + " " + wallet.CURRENT_CASH_SPRITE + " " + NumberFormatter.MinifyFormat(price));
        // Cleared before the call, so the same callback cannot run twice, and a new one set while
        // it runs is kept.
        var callback = OnSellManagerCallback;
        OnSellManagerCallback = null;
        callback?.Invoke();
        OnHide();
    }

    private static UIButtonController SaleButton(Node content, string name, float x, ButtonStyle style, out CoinController price)
    {
        UIButtonController button = Widgets.Button(content, name, new Vector2(x, 300f), ButtonSize, Localization.Translate("Sell"), style);
        // Moves the caption up to make room for the price below it. Relies on the button having a
        // child named "Text"; without it this line throws.
        button.Node.FindChild("Text")!.LocalPosition = new Vector2(0f, -32f);
        price = Widgets.Coin(button.Node, "Price", new Vector2(0f, 34f), new Vector2(ButtonSize.X - 40f, 56f), CoinType.Cash, Theme.BodySize);
        return button;
    }
}
