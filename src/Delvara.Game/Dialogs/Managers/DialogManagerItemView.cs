/*
 * Builds the node tree for one roster row and hands back typed references to its controls. Build
 * is the way in: it sizes the row node it is given, adds the children in a fixed layout and
 * returns a view whose properties are set only there. Texts start empty and nothing is hidden or
 * wired here, so the caller fills the labels, sets the click callbacks and picks which of the
 * overlapping controls to show. Positions are relative to the row's centre, with negative Y
 * towards the top.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Managers;

/// <summary>The controls of one roster row, built in code.</summary>
public sealed class DialogManagerItemView
{
    public static readonly Vector2 RowSize = new(880f, 200f);
    private static readonly Vector2 AvatarSize = new(150f, 150f);
    private static readonly Vector2 ButtonSize = new(200f, 80f);
    private const float AvatarX = -360f;
    /// <summary>
    /// Centre of the text column, not its left edge: with a width of 420 it runs from -260 to 160,
    /// between the avatar and the buttons, which start at 220.
    /// </summary>
    private const float TextX = -50f;
    private const float TextWidth = 420f;
    private const float ButtonX = 320f;
    /// <summary>
    /// With a height of 80, the upper button covers -85 to -5 and the lower one 10 to 90, inside
    /// the row's half height of 100.
    /// </summary>
    private const float UpperButtonY = -45f;
    private const float LowerButtonY = 50f;

    public Node Avatar { get; private init; } = null!;

    public Node Frame { get; private init; } = null!;

    public LabelVisual Name { get; private init; } = null!;

    public LabelVisual Rarity { get; private init; } = null!;

    public Node EffectIcon { get; private init; } = null!;

    public LabelVisual Description { get; private init; } = null!;

    public LabelVisual Time { get; private init; } = null!;

    public Node Bar { get; private init; } = null!;

    public UIButtonController ButtonSkill { get; private init; } = null!;

    public Node InactiveIcon { get; private init; } = null!;

    public UIButtonController ButtonAssign { get; private init; } = null!;

    public UIButtonController ButtonSell { get; private init; } = null!;

    /// <summary>
    /// The cast holds because Build gives Bar a ProgressBarVisual; putting another kind of visual
    /// on that node makes this throw.
    /// </summary>
    public ProgressBarVisual BarVisual => (ProgressBarVisual)Bar.Visual!;

    public SpriteVisual AvatarSprite => (SpriteVisual)Avatar.Visual!;

    public static DialogManagerItemView Build(Node row)
    {
        ArgumentNullException.ThrowIfNull(row);
        row.Size = RowSize;
        row.Visual = new PanelVisual(Theme.Inset, Theme.InsetRadius) { BorderColor = Theme.InsetRim };
        // Shares the avatar's centre and is 16 larger each way, which leaves a gold rim of 8 on
        // each side.
        Node frame = Ui.Panel(row, "Frame", new Vector2(AvatarX, 0f), AvatarSize + new Vector2(16f), Theme.Gold, Theme.InsetRadius, blocks: false);
        Node avatar = Ui.Sprite(row, "Avatar", ArtNames.MANAGER, new Vector2(AvatarX, 0f), AvatarSize);
        Node bar = row.AddChild(new Node("Bar") { LocalPosition = new Vector2(TextX, 72f), Size = new Vector2(TextWidth, 36f), Visual = new ProgressBarVisual() });
        return new DialogManagerItemView
        {
            Frame = frame,
            Avatar = avatar,
            Name = Widgets.Text(row, "Name", new Vector2(TextX, -68f), new Vector2(TextWidth, 48f), string.Empty, Theme.BodySize, TextAlign.Left),
            Rarity = Widgets.Text(row, "Rarity", new Vector2(TextX, -24f), new Vector2(TextWidth, 40f), string.Empty, Theme.SmallSize, TextAlign.Left),
            EffectIcon = Ui.Sprite(row, "EffectIcon", ArtNames.ICON_BOLT, new Vector2(TextX - (TextWidth / 2f) + 22f, 22f), new Vector2(44f, 44f)),
            Description = Widgets.Text(row, "Description", new Vector2(TextX + 26f, 22f), new Vector2(TextWidth - 52f, 40f), string.Empty, Theme.SmallSize, TextAlign.Left),
            Bar = bar,
            Time = Widgets.Text(row, "Time", new Vector2(TextX, 72f), new Vector2(TextWidth, 36f), string.Empty, Theme.SmallSize - 4f, TextAlign.Left),
            ButtonSkill = SkillButton(row),
            InactiveIcon = Ui.Sprite(row, "InactiveIcon", ArtNames.ICON_CLOCK, new Vector2(ButtonX, UpperButtonY), new Vector2(70f, 70f)),
            ButtonAssign = Widgets.Button(row, "ButtonAssign", new Vector2(ButtonX, LowerButtonY), ButtonSize, string.Empty),
            ButtonSell = Widgets.Button(row, "ButtonSell", new Vector2(ButtonX, UpperButtonY), ButtonSize, string.Empty, ButtonStyle.Orange),
        };
    }

    private static UIButtonController SkillButton(Node row)
    {
        UIButtonController button = Widgets.Button(row, "ButtonSkill", new Vector2(ButtonX, UpperButtonY), ButtonSize, string.Empty, ButtonStyle.Blue);
        Ui.Sprite(button.Node, "Icon", ArtNames.ICON_BOLT, Vector2.Zero, new Vector2(60f, 60f));
        return button;
    }
}
