using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tweens;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.UI;

/// <summary>
/// An amount with its currency sign, shown everywhere money is; the stations also use it as
/// their storage: <see cref="Cash"/> is what is stored, <see cref="loadableCash"/> what no
/// collector has claimed yet (a collector claims by lowering <see cref="loadableCash"/> alone).
/// </summary>
/// <remarks>The amount is written into the label that is the node's own visual.</remarks>
public class CoinController : Behaviour
{
    public const float DefaultTweenDuration = 3f;

    private Tween? _move;
    private Tween? _fade;
    private string _numberText = "0";
    private LabelVisual? _label;

    /// <summary>Turns an amount into its short form ("1.5K"); the game points it at its number formatter.</summary>
    public static Func<double, string> MinifyFormat { get; set; } = NumberFormatter.MinifyFormat;

    /// <summary>The inline sign shown for a currency: its icon from the sprite-text table, else the cash sign.</summary>
    public static Func<CoinType, string> SignText { get; set; } = DefaultSign;

    public CoinType CoinType { get; private set; } = CoinType.Cash;

    public double Cash { get; set; }

    public double loadableCash { get; set; }

    public bool ShowMoney { get; set; } = true;

    public bool ShowMoneyNumber { get; set; } = true;

    public bool hideWhenNoCash { get; set; }

    public float tweenDuration { get; set; } = DefaultTweenDuration;

    /// <summary>The label the amount is written into: the node's own label.</summary>
    public LabelVisual Label => _label ??= Node.Visual as LabelVisual ?? throw new InvalidOperationException($"'{Node.Path}' has no label for its amount.");

    public string Text => Label.Text;

    public void SetCoinType(CoinType type)
    {
        CoinType = type;
        Refresh();
    }

    public void SetMoney(double money, bool minify = true, bool showMoney = true, string postText = "")
    {
        Cash = money;
        ShowMoney = showMoney;
        _numberText = (minify ? MinifyFormat(Math.Max(money, 0d)) : money.ToString(CultureInfo.InvariantCulture)) + postText;
        Refresh();
    }

    public void AddCash(double amount)
    {
        Cash += amount;
        loadableCash += amount;
        SetMoney(Cash, true, ShowMoney);
    }

    public void UseCash(double amount)
    {
        Cash -= amount;
        loadableCash -= amount;
        SetMoney(Cash, true, ShowMoney);
    }

    public void UseAllCash() => UseCash(Cash);

    /// <summary>White for an amount the player has, red for one they lack.</summary>
    public void SetMoneyColor(bool isWhite) => Label.Color = isWhite ? Color.White : Theme.NotEnough;

    public void SetMoneyBonusColor(bool isBonus) => Label.Color = isBonus ? Theme.Bonus : Color.White;

    /// <summary>Rises by <paramref name="positionY"/> while the text fades out, over <see cref="tweenDuration"/>.</summary>
    public void FlyUpAnimation(float positionY, bool destroyOncomplete)
    {
        KillAnimation();
        Vector2 up = Node.IsCanvas ? new Vector2(0f, -positionY) : new Vector2(0f, positionY);
        _move = Tweens.MoveTo(Node, Node.LocalPosition + up, tweenDuration);
        LabelVisual label = Label;
        _fade = Tweens.To(Node, () => label.Color.A, 0f, tweenDuration, a => label.Color = label.Color.WithAlpha(a));
        if (destroyOncomplete)
        {
            _fade.OnComplete(Node.Destroy);
        }
    }

    public void StopAnimation()
    {
        KillAnimation();
        Label.Color = Color.White;
    }

    private void KillAnimation()
    {
        _move?.Kill();
        _fade?.Kill();
        _move = null;
        _fade = null;
    }

    private void Refresh()
    {
        string sign = ShowMoney ? SignText(CoinType) : string.Empty;
        Label.Text = sign + " " + (ShowMoneyNumber ? _numberText : string.Empty);
        if (hideWhenNoCash)
        {
            Node.Active = Cash > 0d;
        }
    }

    public static string DefaultSign(CoinType type)
    {
        int index = (int)type;
        return index >= 0 && index < TextSprites.SPRITE.Length ? TextSprites.SPRITE[index] : TextSprites.CASH;
    }
}
