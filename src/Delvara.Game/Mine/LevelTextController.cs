using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// A station's level button in the mine: "Lvl." and the level, with up to three arrows that tell how
/// many levels the player can afford (1 for 1–9, 2 for 10–49, 3 for 50 or more).
/// </summary>
public sealed class LevelTextController : SpriteButtonController
{
    public const string LEVEL_TEXT = "Lvl.";
    public const int MAX_ARROWS = 3;
    private const int TwoArrowLevels = 10;
    private const int ThreeArrowLevels = 50;
    private const float ArrowSize = 0.42f;

    private readonly List<Node> _arrows = [];
    private LabelVisual _label = null!;

    public Flasher Flasher { get; private set; } = null!;

    public int Level { get; private set; }

    public int ArrowCount { get; private set; }

    public string LevelText => _label.Text;

    /// <summary>Builds the button with its caption, arrows and flash under <paramref name="parent"/>.</summary>
    public static LevelTextController Create(Node parent, string name, Vector2 position, Vector2 size)
    {
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size, Visual = new SpriteVisual(ArtNames.LEVEL_BUTTON) });
        Node text = node.AddChild(new Node("Text") { Size = new Vector2(size.X * 0.92f, size.Y * 0.6f), LocalPosition = new Vector2(0f, -size.Y * 0.08f) });
        var label = new LabelVisual(string.Empty, MineLayout.WORLD_BUTTON_TEXT) { Color = Theme.TextDark, Wrap = false };
        text.Visual = label;
        Node arrows = node.AddChild(new Node("Arrows") { LocalPosition = new Vector2(0f, size.Y * 0.5f + ArrowSize * 0.3f) });
        var controller = node.AddBehaviour(new LevelTextController { _label = label });
        controller.text = label;
        controller.Flasher = node.AddBehaviour(new Flasher());
        for (int i = 0; i < MAX_ARROWS; i++)
        {
            float x = (i - (MAX_ARROWS - 1) / 2f) * ArrowSize * 0.95f;
            controller._arrows.Add(arrows.AddChild(new Node("Arrow" + i.ToString(CultureInfo.InvariantCulture))
            {
                LocalPosition = new Vector2(x, 0f),
                Size = new Vector2(ArrowSize, ArrowSize),
                Visual = new SpriteVisual(ArtNames.ARROW_UP),
                Active = false,
            }));
        }

        return controller;
    }

    public void SetLevel(int level)
    {
        Level = level;
        _label.Text = Localization.Translate(LEVEL_TEXT) + " " + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the arrows for <paramref name="affordableLevels"/> affordable levels.</summary>
    public void SetUpgradable(int affordableLevels)
    {
        ArrowCount = ArrowsFor(affordableLevels);
        for (int i = 0; i < _arrows.Count; i++)
        {
            _arrows[i].Active = i < ArrowCount;
        }
    }

    public static int ArrowsFor(int affordableLevels) => affordableLevels switch
    {
        >= ThreeArrowLevels => 3,
        >= TwoArrowLevels => 2,
        >= 1 => 1,
        _ => 0,
    };

    public void StartFlash() => Flasher.StartFlash();

    public void StopFlash() => Flasher.StopFlash();

    /// <summary>Greys the button out (used for a station at its highest level).</summary>
    public void SetDim(bool dim) => Node.Tint = dim ? Theme.ButtonDisable : Color.White;
}
