/*
 * Holds the started tweens and moves them along with the game clock. The static builders make a
 * ValueTween over one node property, and the instance shorthands pass such a tween to Play, which
 * stamps its start time and stores it. Update then steps each live tween to the present time of
 * its own clock and drops the dead ones. Tweens inside a Sequence stay off this list, because the
 * sequence starts and steps them itself.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Time;

namespace Delvara.Engine.Tweens;

/// <summary>Starts, advances and kills tweens; node tweens die with their node.</summary>
public sealed class TweenManager
{
    private readonly GameClock _clock;
    private readonly List<Tween> _tweens = [];

    internal TweenManager(GameClock clock)
    {
        _clock = clock;
    }

    public int RunningCount => _tweens.Count(t => t.IsAlive);

    /// <summary>Starts a tween (or a built sequence) now.</summary>
    public T Play<T>(T tween) where T : Tween
    {
        // The start comes from the clock of the tween's domain, so SetRealTime has to be called
        // before Play; otherwise start and current time would come from different clocks.
        tween.StartTime = _clock.Now(tween.Domain);
        _tweens.Add(tween);
        return tween;
    }

    public Tween MoveTo(Node node, Vector2 target, float duration) =>
        Play(Move(node, target, duration));

    public Tween ScaleTo(Node node, Vector2 target, float duration) =>
        Play(Scale(node, target, duration));

    public Tween RotateTo(Node node, float degrees, float duration) =>
        Play(Rotate(node, degrees, duration));

    public Tween FadeTo(Node node, float alpha, float duration) =>
        Play(Fade(node, alpha, duration));

    public Tween To(Node? owner, Func<float> getStart, float end, float duration, Action<float> set) =>
        Play(new ValueTween<float>(owner, getStart, end, duration, set, static (a, b, t) => a + (b - a) * t));

    /// <summary>A move of the node's local position, not yet started (for sequences).</summary>
    public static Tween Move(Node node, Vector2 target, float duration) =>
        new ValueTween<Vector2>(node, () => node.LocalPosition, target, duration, v => node.LocalPosition = v, Vector2.Lerp);

    public static Tween Scale(Node node, Vector2 target, float duration) =>
        new ValueTween<Vector2>(node, () => node.LocalScale, target, duration, v => node.LocalScale = v, Vector2.Lerp);

    /// <summary>
    /// Interpolates the plain number and does not look for the shorter way round: from 350 to 10
    /// the halfway value is 180.
    /// </summary>
    public static Tween Rotate(Node node, float degrees, float duration) =>
        new ValueTween<float>(node, () => node.Rotation, degrees, duration, v => node.Rotation = v, static (a, b, t) => a + (b - a) * t);

    public static Tween Fade(Node node, float alpha, float duration) =>
        new ValueTween<float>(node, () => node.Alpha, alpha, duration, v => node.Alpha = v, static (a, b, t) => a + (b - a) * t);

    public static Tween Tint(Node node, Color color, float duration) =>
        new ValueTween<Color>(node, () => node.Tint, color, duration, v => node.Tint = v, Color.Lerp);

    /// <summary>Kills every running tween whose target is <paramref name="node"/>.</summary>
    public void KillTweensOf(Node node, bool complete = false)
    {
        // Walks a copy, because Kill with complete runs completion actions, and those may call
        // Play and grow the list.
        foreach (Tween t in _tweens.ToArray())
        {
            if (ReferenceEquals(t.Target, node))
            {
                t.Kill(complete);
            }
        }
    }

    internal void Update()
    {
        // The count is fixed up front, so a tween started by a callback in this loop first steps
        // in the next update. Removal waits until after the loop so that indexes stay valid.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = _tweens[i];
            if (!t.IsAlive)
            {
                continue;
            }

            // Killed without completing, so neither the setter nor the completion action runs for
            // a destroyed node.
            if (t.Target is { IsDestroyed: true })
            {
                t.Kill();
                continue;
            }

            t.Step(_clock.Now(t.Domain));
        }

        _tweens.RemoveAll(static t => !t.IsAlive);
    }
}
