using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Data;

namespace Delvara.Game.UI;

/// <summary>Builds the game's shared controls in the house style (see <see cref="Theme"/>).</summary>
public static class Widgets
{
    /// <summary>World size of the price button that stands in a shaft slot.</summary>
    public static readonly Vector2 CoinButtonSize = new(2.6f, 1.3f);

    private const float CaptionInset = 16f;
    private const float WorldCaptionSize = 0.34f;
    private const float WorldPriceSize = 0.4f;

    public static UIButtonController Button(Node parent, string name, Vector2 position, Vector2 size, string caption, ButtonStyle style = ButtonStyle.Green) =>
        Button<UIButtonController>(parent, name, position, size, caption, style);

    /// <summary>A raised, rounded button with a caption child named "Text".</summary>
    public static T Button<T>(Node parent, string name, Vector2 position, Vector2 size, string caption, ButtonStyle style = ButtonStyle.Green)
        where T : UIButtonController, new()
    {
        (Color top, Color bottom, Color rim) = Theme.ButtonColors(style);
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size, BlocksPointer = true });
        node.Visual = new PanelVisual(top, Theme.ButtonRadius)
        {
            BottomColor = bottom,
            BorderColor = rim,
            BorderThickness = Theme.ButtonBorder,
            ShadowOffset = Theme.ButtonShadow,
        };
        Node label = Ui.Label(node, "Text", Vector2.Zero, size - new Vector2(CaptionInset * 2f, CaptionInset), caption, Theme.BodySize, Theme.TextLight);
        LabelVisual text = Ui.LabelOf(label);
        text.Shadow = Theme.TextShadow;
        text.Wrap = false;
        T button = node.AddBehaviour(new T());
        button.text = text;
        return button;
    }

    /// <summary>A light parchment area set into a panel, for lists and text.</summary>
    public static Node Inset(Node parent, string name, Vector2 position, Vector2 size)
    {
        Node node = Ui.Panel(parent, name, position, size, Theme.Inset, Theme.InsetRadius);
        ((PanelVisual)node.Visual!).BorderColor = Theme.InsetRim;
        return node;
    }

    /// <summary>A dark inset: light text, white numbers and coloured gains read on it.</summary>
    public static Node InsetDark(Node parent, string name, Vector2 position, Vector2 size)
    {
        Node node = Ui.Panel(parent, name, position, size, Theme.InsetDark, Theme.InsetRadius);
        ((PanelVisual)node.Visual!).BorderColor = Theme.InsetDarkRim;
        return node;
    }

    /// <summary>Body text in the dark ink used on panels.</summary>
    public static LabelVisual Text(Node parent, string name, Vector2 position, Vector2 size, string text, float fontSize = Theme.BodySize, TextAlign align = TextAlign.Center) =>
        Ui.LabelOf(Ui.Label(parent, name, position, size, text, fontSize, Theme.TextDark, align));

    /// <summary>An amount display: a label with a <see cref="CoinController"/>.</summary>
    public static CoinController Coin(Node parent, string name, Vector2 position, Vector2 size, CoinType type, float fontSize = Theme.NumberSize)
    {
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size });
        node.Visual = new LabelVisual(string.Empty, fontSize) { Color = Color.White, Shadow = Theme.TextShadow, Wrap = false };
        CoinController coin = node.AddBehaviour(new CoinController());
        coin.SetCoinType(type);
        return coin;
    }

    /// <summary>The world button with a caption and a price, as the shaft purchase uses (world units).</summary>
    public static CoinButtonController CoinButton(Node parent, string name, Vector2 position, string caption)
    {
        (Color top, Color bottom, Color rim) = Theme.ButtonColors(ButtonStyle.Orange);
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = CoinButtonSize });
        node.Visual = new PanelVisual(top, CoinButtonSize.Y * 0.25f) { BottomColor = bottom, BorderColor = rim, BorderThickness = 0.06f, ShadowOffset = 0.08f };
        float half = CoinButtonSize.Y / 4f;
        Node label = Ui.Label(node, "Text", new Vector2(0f, half), new Vector2(CoinButtonSize.X, half * 2f), caption, WorldCaptionSize, Theme.TextLight);
        CoinController coin = Coin(node, "Coin", new Vector2(0f, -half), new Vector2(CoinButtonSize.X, half * 2f), CoinType.Cash, WorldPriceSize);
        CoinButtonController button = node.AddBehaviour(new CoinButtonController { Coin = coin });
        button.text = Ui.LabelOf(label);
        return button;
    }
}
