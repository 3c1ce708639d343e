using System.Collections.Immutable;

namespace Delvara.Game.Mine;

/// <summary>Animation and skin names the mine's figures play and wear.</summary>
public static class ANIMATION
{
    /// <summary>The worker skins by card index (the equipped card's id mod 10).</summary>
    public static readonly ImmutableArray<string> WORKER_SKIN =
        ["common1", "common2", "common3", "common4", "rare1", "rare2", "rare3", "epic1", "epic2", "legendary"];

    public const string IDLE = "idle";
    public const string WALK = "walk";
    public const string WALK_BAG = "walk_bag";
    public const string DIG = "dig";
    public const string SMASH = "smash";
    public const string DRILL = "drill";
    public const string WAVE = "wave";
    public const string FORWARD = "forward";
    public const string BACKWARD = "backward";
    public const string ANIMATION_LOOP = "animation";
    public const string RUN = "run";

    /// <summary>Card indices below this dig; up to <see cref="SMASH_LAST_INDEX"/> smash; the rest drill.</summary>
    public const int DIG_LAST_INDEX = 3;
    public const int SMASH_LAST_INDEX = 6;

    /// <summary>The shaft worker's dig animation for a card index.</summary>
    public static string DigAnimation(int index) => index switch
    {
        <= DIG_LAST_INDEX => DIG,
        <= SMASH_LAST_INDEX => SMASH,
        _ => DRILL,
    };

    /// <summary>The warehouse worker's idle and walk animations for a card index.</summary>
    public static (string Idle, string Walk) GroundAnimations(int index) => index switch
    {
        <= DIG_LAST_INDEX => (IDLE, WALK),
        <= SMASH_LAST_INDEX => ("idle_rare", "walk_rare"),
        <= 8 => ("idle_epic", "walk_epic"),
        _ => ("idle_legendary", "walk_legendary"),
    };

    /// <summary>The card index of an equipped card id: its id mod 10, or 0 when none is equipped (−1).</summary>
    public static int CardIndex(int cardId) => cardId < 0 ? 0 : cardId % WORKER_SKIN.Length;
}
