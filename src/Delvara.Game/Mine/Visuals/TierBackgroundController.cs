using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;

namespace Delvara.Game.Mine.Visuals;

/// <summary>One tier background: its pieces share one picture and one tint.</summary>
public sealed class TierBackgroundController : Behaviour
{
    private readonly List<SpriteVisual> _pieces = [];

    public int Index { get; private set; }

    /// <summary>"first" or "second".</summary>
    public string Art { get; private set; } = UndergroundArt.FIRST;

    /// <summary>The brightness the pieces are tinted with (1 = as drawn).</summary>
    public float TintFactor { get; private set; } = 1f;

    public IReadOnlyList<SpriteVisual> Pieces => _pieces;

    /// <summary>Builds background <paramref name="index"/> under <paramref name="parent"/>, its bottom edge at its height.</summary>
    public static TierBackgroundController Create(Node parent, int index)
    {
        var node = parent.AddChild(new Node("TierBackground" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            LocalPosition = new Vector2(0f, UndergroundController.GetTierBackgroundHeight(index)),
            SortingOrder = MineVisualsLayout.TIER_BACKGROUND_TOP_ORDER - index,
        });
        var controller = node.AddBehaviour(new TierBackgroundController { Index = index });
        var piece = node.AddChild(new Node("Piece")
        {
            Size = new Vector2(MineVisualsLayout.SCREEN_WIDTH, MineVisualsLayout.TIER_BACKGROUND_STEP),
            Pivot = new Vector2(0.5f, 1f),
        });
        var sprite = new SpriteVisual(ArtNames.TIER_BACKGROUND);
        piece.Visual = sprite;
        controller._pieces.Add(sprite);
        controller.SetArt(UndergroundController.ArtOf(index), UndergroundController.TintOf(index));
        return controller;
    }

    public void SetArt(string art, float tint)
    {
        Art = art;
        TintFactor = tint;
        var color = new Color(tint, tint, tint);
        foreach (SpriteVisual piece in _pieces)
        {
            // The index seeds the texture, so neighbouring tiers do not repeat one pattern.
            piece.Skin = SkinName.Compose(art, Index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            piece.Color = color;
        }
    }
}
