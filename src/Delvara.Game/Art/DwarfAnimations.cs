using Delvara.Engine.Graphics;
using Delvara.Game.Mine;

namespace Delvara.Game.Art;

/// <summary>The poses of the dwarfs' animations, computed from the animation's time.</summary>
internal static class DwarfAnimations
{
    // The animations the mine's controllers play (see ANIMATION) that these poses draw.
    public const string IDLE = ANIMATION.IDLE;
    public const string WALK = ANIMATION.WALK;
    public const string WALK_BAG = ANIMATION.WALK_BAG;
    public const string DIG = ANIMATION.DIG;
    public const string SMASH = ANIMATION.SMASH;
    public const string DRILL = ANIMATION.DRILL;
    public const string WAVE = ANIMATION.WAVE;

    private const float WalkPeriod = 0.5f;
    private const float BagPeriod = 0.6f;
    private const float BreathPeriod = 2.2f;
    private const float BlinkPeriod = 3.3f;
    private const float BlinkShare = 0.04f;
    private const float DigPeriod = 0.7f;
    private const float SmashPeriod = 0.95f;
    private const float RaiseShare = 0.62f;

    /// <summary>A carrier's barrow wheel turns once a second, so its walk repeats after a second, not half.</summary>
    private const float CarrierWalkPeriod = 1f;

    /// <summary>How many frames a second of the dwarfs' animations the window keeps as pictures.</summary>
    private const float KeptFramesPerSecond = 30f;

    /// <summary>A miner's pictures, kept per frame of one loop of its animation (the drill's shaking and every blink are drawn afresh).</summary>
    public static SpriteCaching MinerCaching { get; } = SpriteCaching.Animated(static (in SpriteState s) => s.Animation switch
    {
        WALK or "T_idle_walk" => OpenEyed(s.AnimationTime, WalkPeriod),
        WALK_BAG => OpenEyed(s.AnimationTime, BagPeriod),
        DIG or "T_walk_dig" => Loop(s.AnimationTime, DigPeriod),
        SMASH => Loop(s.AnimationTime, SmashPeriod),
        DRILL => null,
        _ => OpenEyed(s.AnimationTime, BreathPeriod),
    });

    /// <summary>A carrier's pictures, kept like a miner's.</summary>
    public static SpriteCaching CarrierCaching { get; } = SpriteCaching.Animated(static (in SpriteState s) =>
        (s.Animation ?? IDLE).StartsWith(WALK, StringComparison.Ordinal)
            ? OpenEyed(s.AnimationTime, CarrierWalkPeriod)
            : OpenEyed(s.AnimationTime, BreathPeriod));

    /// <summary>The pose of a miner's animation; transition names play as their target.</summary>
    public static DwarfPose Miner(string? animation, float time) => animation switch
    {
        WALK or "T_idle_walk" => Walk(time, DwarfTool.Pickaxe),
        WALK_BAG => WalkBag(time),
        DIG or "T_walk_dig" => Swing(time, DigPeriod, DwarfTool.Pickaxe, 200f, 60f, -115f, 42f, 7f),
        SMASH => Swing(time, SmashPeriod, DwarfTool.Hammer, 215f, 62f, -100f, 38f, 11f),
        DRILL => Drill(time),
        _ => Idle(time, DwarfTool.Pickaxe),
    };

    public static DwarfPose Idle(float time, DwarfTool tool)
    {
        float breath = ArtMath.Wave(time, BreathPeriod);
        return new DwarfPose
        {
            Breath = breath,
            Bob = breath * 0.6f,
            FrontArm = 25f + breath * 2f,
            BackArm = -8f - breath * 2f,
            Tool = tool,
            ToolAngle = 76f,
            Blink = Blink(time),
            Impact = -1f,
        };
    }

    public static DwarfPose Walk(float time, DwarfTool tool)
    {
        float s = ArtMath.Wave(time, WalkPeriod);
        return new DwarfPose
        {
            FrontLeg = 28f * s,
            BackLeg = -28f * s,
            Bob = MathF.Abs(MathF.Cos(ArtMath.Phase(time, WalkPeriod) * ArtMath.Tau)) * 2.5f,
            Lean = 3f,
            FrontArm = tool == DwarfTool.None ? -22f * s : 50f + 6f * s,
            BackArm = 22f * s,
            Tool = tool,
            ToolAngle = -42f + 5f * s,
            Blink = Blink(time),
            Impact = -1f,
        };
    }

    public static DwarfPose WalkBag(float time)
    {
        float s = ArtMath.Wave(time, BagPeriod);
        return new DwarfPose
        {
            FrontLeg = 22f * s,
            BackLeg = -22f * s,
            Bob = MathF.Abs(MathF.Cos(ArtMath.Phase(time, BagPeriod) * ArtMath.Tau)) * 2f,
            Lean = 8f,
            FrontArm = -20f * s,
            BackArm = -62f,
            Sack = true,
            Blink = Blink(time),
            Impact = -1f,
        };
    }

    private static DwarfPose Swing(float time, float period, DwarfTool tool, float raisedArm, float strikeArm, float raisedTool, float strikeTool, float strikeLean)
    {
        float p = ArtMath.Phase(time, period);
        // Slow wind-up, quick blow: the tool lands at the end of the loop.
        float s = p < RaiseShare ? ArtMath.SmoothStep(p / RaiseShare) : 1f - ArtMath.SmoothStep((p - RaiseShare) / (1f - RaiseShare));
        float sinceBlow = p < RaiseShare * 0.3f ? p * period : -1f;
        return new DwarfPose
        {
            FrontArm = ArtMath.Lerp(strikeArm, raisedArm, s),
            BackArm = ArtMath.Lerp(strikeArm - 15f, raisedArm - 20f, s),
            Tool = tool,
            ToolAngle = ArtMath.Lerp(strikeTool, raisedTool, s),
            Lean = ArtMath.Lerp(strikeLean, -4f, s),
            Bob = s * 1.5f,
            FrontLeg = 10f,
            BackLeg = -10f,
            Blink = s > 0.9f,
            Impact = sinceBlow,
        };
    }

    private static DwarfPose Drill(float time)
    {
        float shake = ArtMath.Wave(time, 0.06f);
        return new DwarfPose
        {
            FrontArm = 78f,
            BackArm = 72f,
            Tool = DwarfTool.Drill,
            ToolAngle = 12f,
            Lean = 5f,
            Shake = shake * 0.7f,
            Bob = MathF.Abs(shake) * 0.8f,
            FrontLeg = 14f,
            BackLeg = -12f,
            Blink = Blink(time),
            Impact = time,
        };
    }

    private static float Loop(float time, float period) =>
        SpriteCaching.LoopFrameTime(time, period, Math.Max(1, (int)MathF.Round(period * KeptFramesPerSecond)));

    /// <summary>
    /// The frame's time for a loop whose eyes blink on their own clock: null while blinking, else a
    /// time with the same place in the loop and open eyes (a later loop when the first one blinks).
    /// </summary>
    private static float? OpenEyed(float time, float period)
    {
        if (Blink(time))
        {
            return null;
        }

        float standing = Loop(time, period);
        for (int i = 0; i < 4 && Blink(standing); i++)
        {
            standing += period;
        }

        return Blink(standing) ? null : standing;
    }

    private static bool Blink(float time) => ArtMath.Phase(time, BlinkPeriod) < BlinkShare;
}
