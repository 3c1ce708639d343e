/*
 * Builds and refreshes one row of the upgrade dialog. Create lays out the controls, SetUpgradeType
 * then gives the row its icon, name and rate suffix, and Refresh expects both to have run before
 * it shows the numbers of an UpgradeRowStat. Refresh compares each input with the one it last
 * showed, held in the private fields, and touches a control only on a difference. These fields
 * start at values equal to no input, so the first Refresh writes everything.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Entities.Upgrade;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>
/// One row of the upgrade dialog: icon, name, the current value and, in green, the gain of the
/// chosen step. Texts are rebuilt only when a shown number changes, so the per-frame refresh of
/// an unchanged row allocates nothing.
/// </summary>
public sealed class DialogUpgradeItem : BaseController
{
    public const string SECOND = "s";
    public const float BOLD_SCALE = 1.12f;
    public static readonly Vector2 RowSize = new(860f, 110f);
    public static readonly Color GainColor = Color.FromHex("#3CD04A");

    /// <summary>The name and the value start clear of the row's icon.</summary>
    private const float TextX = -105f;
    /// <summary>
    /// Positions are box centres: the text box runs from -105 - 210 = -315 to 105, while the icon,
    /// centred at -430 + 60 = -370 and 76 wide, ends at -332, and the gain box starts at 270 - 150
    /// = 120. A wider box eats into these gaps of 17 and 15.
    /// </summary>
    private const float TextWidth = 420f;

    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison in Refresh finds a change.
    /// </summary>
    private double _value = double.NaN;
    private double _gain = double.NaN;
    private bool? _isMax;
    private bool? _bonus;
    private string _perSecond = string.Empty;
    /// <summary>
    /// Unscaled size, taken from the label once, so entering and leaving the maximum does not
    /// compound BOLD_SCALE.
    /// </summary>
    private float _valueFontSize;

    public UpgradeType UpgradeType { get; private set; }

    public Node ParamIcon { get; private set; } = null!;

    public LabelVisual ParamDescription { get; private set; } = null!;

    /// <summary>The current value (the coin display of the value group).</summary>
    public CoinController ValueWhite { get; private set; } = null!;

    /// <summary>The gain of the chosen step.</summary>
    public LabelVisual ValueGreen { get; private set; } = null!;

    public Node ValueGreenNode { get; private set; } = null!;

    public DialogUpgrade DialogUpgrade { get; private set; } = null!;

    public static DialogUpgradeItem Create(Node parent, DialogUpgrade dialog, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node row = Widgets.InsetDark(parent, "Param", position, RowSize);
        var item = row.AddBehaviour(new DialogUpgradeItem { DialogUpgrade = dialog });
        item.ParamIcon = Ui.Sprite(row, "ParamIcon", ArtNames.ICON_UP, new Vector2(-RowSize.X / 2f + 60f, 0f), new Vector2(76f, 76f));
        item.ParamDescription = Widgets.Text(row, "ParamDescription", new Vector2(TextX, -22f), new Vector2(TextWidth, 50f), string.Empty, Theme.SmallSize, TextAlign.Left);
        item.ParamDescription.Color = Theme.TextOnDark;
        CoinController white = Widgets.Coin(row, "ValueWhite", new Vector2(TextX, 26f), new Vector2(TextWidth, 54f), CoinType.Cash, Theme.BodySize);
        white.Label.Align = TextAlign.Left;
        item.ValueWhite = white;
        item._valueFontSize = white.Label.FontSize;
        item.ValueGreenNode = Ui.Label(row, "ValueGreen", new Vector2(270f, 0f), new Vector2(300f, 60f), string.Empty, Theme.BodySize, GainColor, TextAlign.Right);
        item.ValueGreen = Ui.LabelOf(item.ValueGreenNode);
        item.ValueGreen.Shadow = Theme.TextShadow;
        item.ValueGreen.Wrap = false;
        return item;
    }

    public void SetUpgradeType(UpgradeType upgradeType)
    {
        UpgradeType = upgradeType;
        ((SpriteVisual)ParamIcon.Visual!).SpriteName = Icon(upgradeType);
        ParamDescription.Text = Localization.Translate(UpgradeTypeText.Of(upgradeType));
        _perSecond = "/" + Localization.Translate(SECOND);
        // The suffix may have changed while the number has not; NaN makes the next Refresh write
        // the value again with the new one.
        _value = double.NaN;
    }

    /// <summary>Shows a row's numbers; texts change only with the numbers.</summary>
    public void Refresh(UpgradeRowStat stat, int levels, bool isMax, bool bonus, CoinType coin)
    {
        ArgumentNullException.ThrowIfNull(stat);
        var value = stat.Value;
        // At the maximum the stat is asked for zero levels ahead, not for a level past the last
        // one.
        var gain = stat.Gain(isMax ? 0 : levels);
        if (isMax != _isMax)
        {
            _isMax = isMax;
            ValueGreenNode.Active = !isMax;
            ValueWhite.Label.FontSize = isMax ? _valueFontSize * BOLD_SCALE : _valueFontSize;
        }

        // A switch of coin also counts as a change, so the same number is written again after
        // SetCoinType.
        if (value != _value || ValueWhite.CoinType != coin)
        {
            _value = value;
            if (ValueWhite.CoinType != coin)
            {
                ValueWhite.SetCoinType(coin);
            }

            var format = stat.Format;
            var postText = format.HasFlag(UpgradeRowFormat.PerSecond) ? _perSecond : string.Empty;
            // Whole wins over Sign: a worker count gets no currency sign even if both flags are
            // set.
            if (format.HasFlag(UpgradeRowFormat.Whole))
            {
                ValueWhite.SetMoney(value, false, false, postText);
            }
            else
            {
                ValueWhite.SetMoney(value, true, format.HasFlag(UpgradeRowFormat.Sign), postText);
            }
        }

        if (gain != _gain)
        {
            _gain = gain;
            ValueGreen.Text = GainText(stat.Format, gain);
        }

        if (bonus != _bonus)
        {
            _bonus = bonus;
            ValueWhite.SetMoneyBonusColor(bonus);
        }
    }

    /// <summary>
    /// Whole is tested first, so two more workers read "+2"; otherwise GainAsRate swaps the "+" for
    /// the per-second suffix. PerSecond alone does not alter the gain: a MiningSpeed row shows its
    /// value as a rate but its gain as "+" and the shortened number.
    /// </summary>
    private string GainText(UpgradeRowFormat format, double gain)
    {
        if (format.HasFlag(UpgradeRowFormat.Whole))
        {
            return "+" + ((long)Math.Round(gain)).ToString(CultureInfo.InvariantCulture);
        }

        var minified = NumberFormatter.MinifyFormat(gain);
        return format.HasFlag(UpgradeRowFormat.GainAsRate) ? minified + _perSecond : "+" + minified;
    }

    /// <summary>
    /// Capacity types such as Load, Loadpertrans and WorkerCapacity have no arm of their own and
    /// take the chest.
    /// </summary>
    private static string Icon(UpgradeType type) => type switch
    {
        UpgradeType.TotalExtraction or UpgradeType.TotalTransportation => ArtNames.ICON_CASH,
        UpgradeType.Miners or UpgradeType.Transporters => ArtNames.ICON_FRIENDS,
        UpgradeType.Walkingspeed or UpgradeType.MovementSpeed => ArtNames.ICON_BOOST,
        UpgradeType.MiningSpeed => ArtNames.ICON_BOLT,
        UpgradeType.LoadingSpeed or UpgradeType.Wh_loadingspeed => ArtNames.ICON_CLOCK,
        _ => ArtNames.ICON_CHEST,
    };
}
