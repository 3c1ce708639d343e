using System.Numerics;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Mine;

/// <summary>
/// A figure's timed steps, one at a time: a wait in place, or a straight move of its node to a
/// target; either runs what follows at the moment it ends.
/// </summary>
public sealed class StepMover
{
    private Node _node = null!;
    private Vector2 _from;
    private Vector2 _to;
    private bool _moving;

    public StepMover(StepClock clock)
    {
        Step = new StepRunner(clock);
    }

    public StepRunner Step { get; }

    /// <summary>Stays in place for <paramref name="seconds"/>, then runs <paramref name="next"/>.</summary>
    public void Wait(double seconds, Action next)
    {
        _moving = false;
        Step.Begin(seconds, next);
    }

    /// <summary>Moves <paramref name="node"/> from where it is to <paramref name="target"/> in <paramref name="seconds"/>, then runs <paramref name="next"/>.</summary>
    public void MoveTo(Node node, Vector2 target, double seconds, Action next)
    {
        _node = node;
        _from = node.LocalPosition;
        _to = target;
        _moving = true;
        Step.Begin(seconds, () =>
        {
            _moving = false;
            _node.LocalPosition = _to;
            next();
        });
    }

    /// <summary>Ends the steps that are due and places a moving node at the step's progress.</summary>
    public void Update()
    {
        Step.Update();
        if (_moving)
        {
            _node.LocalPosition = _from + ((_to - _from) * Step.Progress);
        }
    }
}
