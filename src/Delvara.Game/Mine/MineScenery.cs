using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Mine.Visuals;

namespace Delvara.Game.Mine;

/// <summary>
/// The mine's scenery (surface, tier backgrounds, rocks, ore decoration, effects) placed with the
/// rest of the mine, <see cref="MineLayout.WORLD_OFFSET_Y"/> below the world's origin.
/// </summary>
public sealed class MineScenery
{
    public const int TIER_BACKGROUND_COUNT = MineVisualsLayout.TIER_BACKGROUND_COUNT;

    public required SurfaceController Surface { get; init; }

    public required UndergroundController Underground { get; init; }

    public required MineEffectController Effects { get; init; }

    public static MineScenery Build(Node root, ContinentType continent, IReadOnlyList<string> oreSkins, Random random)
    {
        var offset = new Vector2(0f, MineLayout.WORLD_OFFSET_Y);
        UndergroundController underground = UndergroundController.Create(root, oreSkins, random);
        underground.Node.LocalPosition = offset;
        SurfaceController surface = SurfaceController.Create(root, continent);
        surface.Node.LocalPosition = offset;
        surface.Node.SortingOrder = 1;
        MineEffectController effects = MineEffectController.Create(root);
        effects.Node.LocalPosition = offset;
        return new MineScenery { Surface = surface, Underground = underground, Effects = effects };
    }

    /// <summary>The world height of tier background <paramref name="index"/>'s bottom edge.</summary>
    public static float TierBackgroundHeight(int index) => UndergroundController.GetTierBackgroundHeight(index) + MineLayout.WORLD_OFFSET_Y;

    private static readonly Vector2 Offset = new(0f, MineLayout.WORLD_OFFSET_Y);

    /// <summary>Where barrier rock <paramref name="index"/> stands, in world units.</summary>
    public Vector2 RockPosition(int index) => new Vector2(0f, UndergroundController.GetRockHeight(index)) + Offset;

    public void HideRock(int index)
    {
        if (index >= 0 && index < Underground.TierMileStoneRock.Count)
        {
            Underground.TierMileStoneRock[index].SetVisible(false);
        }
    }

    /// <summary>Starts the new-shaft burst at a world point.</summary>
    public void StartNewShaftEffect(Vector2 at)
    {
        Effects.NewShaftEffect.LocalPosition = at - Offset;
        Effects.StartNewShaftEffect();
    }

    public void HideNewShaftEffect() => Effects.HideNewShaftEffect();

    public void StartMileStoneEffect(Vector2 at)
    {
        Effects.MileStoneEffect.LocalPosition = at - Offset;
        Effects.StartMileStoneEffect();
    }

    public void HideMileStoneEffect() => Effects.HideMileStoneEffect();
}
