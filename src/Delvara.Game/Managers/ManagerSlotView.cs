using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.UI;

namespace Delvara.Game.Managers;

/// <summary>The pictures of a manager slot in the mine (world units): the empty chair, the figure, the effect button and the time text.</summary>
public sealed class ManagerSlotView
{
    public static readonly Vector2 SlotSize = new(1.5f, 1.5f);
    private static readonly Vector2 EffectButtonSize = new(0.62f, 0.62f);
    private static readonly Vector2 EffectButtonOffset = new(0.75f, 0.55f);

    /// <summary>Beside the figure rather than above it: on the surface the level button sits just above the manager.</summary>
    private const float LowEffectButtonY = 0.05f;
    private static readonly Vector2 TimeTextSize = new(2.2f, 0.45f);
    private static readonly Vector2 TimeTextOffset = new(0f, 1.05f);
    private const float TimeFontSize = 0.36f;

    private ManagerSlotView(Node empty, Node figure, SpriteButtonController effectButton, Node effectIcon, LabelVisual timeText)
    {
        Empty = empty;
        Figure = figure;
        EffectButton = effectButton;
        EffectIcon = effectIcon;
        TimeText = timeText;
    }

    public Node Empty { get; }

    public Node Figure { get; }

    public SpriteVisual FigureSprite => (SpriteVisual)Figure.Visual!;

    public SpriteButtonController EffectButton { get; }

    public Node EffectIcon { get; }

    public LabelVisual TimeText { get; }

    public Node TimeTextNode { get; private init; } = null!;

    /// <summary>
    /// Builds the pictures under the slot's node and gives the node its tap area; the effect button
    /// sits at the figure's upper right unless told to sit on the left or low beside the figure.
    /// </summary>
    public static ManagerSlotView Build(Node slot, bool effectButtonOnLeft = false, bool effectButtonLow = false)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.Size == Vector2.Zero)
        {
            slot.Size = SlotSize;
        }

        // The pictures sit on the middle of the slot's tap area, wherever the slot's pivot puts it.
        // A world node's rectangle is laid out with +y down while its children's positions go up.
        Vector2 centre = slot.LocalRect.Center;
        if (!slot.IsCanvas)
        {
            centre.Y = -centre.Y;
        }

        Node empty = Ui.Sprite(slot, "Empty", ArtNames.MANAGER_EMPTY, centre, slot.Size);
        Node figure = Ui.Sprite(slot, "Figure", ArtNames.MANAGER, centre, slot.Size);
        figure.Active = false;
        Vector2 buttonOffset = new(effectButtonOnLeft ? -EffectButtonOffset.X : EffectButtonOffset.X, effectButtonLow ? LowEffectButtonY : EffectButtonOffset.Y);
        Node button = Ui.Sprite(slot, "ButtonEffect", ArtNames.BUTTON, centre + buttonOffset, EffectButtonSize);
        Node icon = Ui.Sprite(button, "Icon", ArtNames.ICON_BOLT, Vector2.Zero, EffectButtonSize * 0.7f);
        SpriteButtonController effectButton = button.AddBehaviour(new SpriteButtonController());
        button.Active = false;
        Node time = Ui.Label(slot, "TimeText", centre + TimeTextOffset, TimeTextSize, string.Empty, TimeFontSize, Theme.TextLight);
        LabelVisual timeText = Ui.LabelOf(time);
        timeText.Shadow = Theme.TextShadow;
        timeText.Wrap = false;
        time.Active = false;
        return new ManagerSlotView(empty, figure, effectButton, icon, timeText) { TimeTextNode = time };
    }
}
