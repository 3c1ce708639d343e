/*
 * Drives the two effects of MineEffectController by hand: the burst of a new shaft and the
 * milestone parts that appear in turn. Time passes only through Update for the milestone sequence
 * and through Advance for a single sprite, so the tests set exact moments without a running game.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Mine.Visuals;

namespace Delvara.Game.Tests.Art;

public sealed class MineEffectControllerTests
{
    private static MineEffectController Build() => MineEffectController.Create(new Node("World"));

    /// <summary>
    /// Counts the parts' own flags, which stay set even when the parent effect is hidden.
    /// </summary>
    private static int Shown(MineEffectController e) => e.MileStoneParts.Count(p => p.Active);

    [Fact]
    public void The_new_shaft_burst_plays_explode_from_the_start_each_time_and_hides()
    {
        MineEffectController effects = Build();
        Assert.False(effects.NewShaftEffect.Active);

        effects.StartNewShaftEffect();
        Assert.True(effects.NewShaftEffect.Active);
        Assert.All(effects.NewShaftParts, p =>
        {
            Assert.Equal(EffectArt.EXPLODE, p.Animation);
            Assert.False(p.Loop);
            // Moves the sprites off zero, so that the second start has something to reset.
            p.Advance(0.5f);
        });

        effects.StartNewShaftEffect();
        Assert.All(effects.NewShaftParts, p => Assert.Equal(0f, p.AnimationTime));

        effects.HideNewShaftEffect();
        Assert.False(effects.NewShaftEffect.Active);
    }

    [Fact]
    public void Milestone_parts_appear_one_by_one_every_fifth_of_a_second()
    {
        MineEffectController effects = Build();
        effects.StartMileStoneEffect();
        Assert.True(effects.MileStoneEffect.Active);
        Assert.Equal(1, Shown(effects));

        effects.Update(0.19f);
        Assert.Equal(1, Shown(effects));
        // Brings the total to 0.2 s, the exact moment at which the second part is due.
        effects.Update(0.01f);
        Assert.Equal(2, Shown(effects));
        effects.Update(0.2f);
        Assert.Equal(3, Shown(effects));
        // One long step must show the remaining parts together, not just the next one.
        effects.Update(1f);
        Assert.Equal(effects.MileStoneParts.Count, Shown(effects));
        Assert.All(effects.MileStoneParts, p => Assert.Equal(EffectArt.ANIMATION, ((SpriteVisual)p.Visual!).Animation));
    }

    [Fact]
    public void A_new_milestone_start_restarts_the_sequence_and_hide_stops_it()
    {
        MineEffectController effects = Build();
        effects.StartMileStoneEffect();
        // Parts are due at 0, 0.2 and 0.4 s, so three are visible at 0.45 s.
        effects.Update(0.45f);
        Assert.Equal(3, Shown(effects));
        ((SpriteVisual)effects.MileStoneParts[0].Visual!).Advance(0.4f);

        effects.StartMileStoneEffect();
        Assert.Equal(1, Shown(effects));
        Assert.Equal(0f, ((SpriteVisual)effects.MileStoneParts[0].Visual!).AnimationTime);

        effects.HideMileStoneEffect();
        // After hiding, time must no longer bring out parts; the count stays at the one shown by
        // the restart.
        effects.Update(1f);
        Assert.False(effects.MileStoneEffect.Active);
        Assert.Equal(1, Shown(effects));
    }
}
