/*
 * Places one barrier rock: a positioned node carries this behaviour, and a child node holds the
 * picture. Art is read back from the sprite's skin, so no second copy can drift from what is
 * drawn.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;

namespace Delvara.Game.Mine.Visuals;

/// <summary>One barrier rock picture.</summary>
public sealed class TierMileStoneController : Behaviour
{
    public int Index { get; private set; }

    /// <summary>
    /// Null until Create assigns it, right after attaching the behaviour; Art casts its Visual,
    /// which must therefore remain a SpriteVisual.
    /// </summary>
    public Node spriteRock { get; private set; } = null!;

    /// <summary>"first" or "second".</summary>
    public string Art => ((SpriteVisual)spriteRock.Visual!).Skin ?? UndergroundArt.FIRST;

    public static TierMileStoneController Create(Node parent, int index)
    {
        // Rock 0 takes the height of background 5, less ROCK_DROP.
        var node = parent.AddChild(new Node("TierMileStone" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            LocalPosition = new Vector2(0f, UndergroundController.GetRockHeight(index)),
        });
        var controller = node.AddBehaviour(new TierMileStoneController { Index = index });
        // The pivot puts the picture's bottom edge on the parent's origin, so it extends
        // ROCK_HEIGHT upwards from there.
        controller.spriteRock = node.AddChild(new Node("Rock")
        {
            Size = new Vector2(MineVisualsLayout.SCREEN_WIDTH, MineVisualsLayout.ROCK_HEIGHT),
            Pivot = new Vector2(0.5f, 1f),
            Visual = new SpriteVisual(ArtNames.BARRIER_ROCK)
            {
                Skin = index < MineVisualsLayout.FIRST_ROCK_PICTURE_COUNT ? UndergroundArt.FIRST : UndergroundArt.SECOND,
            },
        });
        return controller;
    }

    /// <summary>Shows or hides the rock (hidden once its barrier is broken).</summary>
    public void SetVisible(bool visible) => Node.Active = visible;
}
