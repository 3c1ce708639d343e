using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The shaft miner: skin = worker skin, animation = "idle", "walk", "walk_bag", "dig", "smash", "drill".</summary>
internal static class DwarfArt
{
    public const float Box = 100f;

    public static void Register() => SpriteLibrary.Register(ArtNames.DWARF_MINER, Draw, DwarfAnimations.MinerCaching);

    private static void Draw(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        DwarfRig.Draw(c, DwarfLook.For(s.Skin), DwarfAnimations.Miner(s.Animation, s.AnimationTime));
    }
}
