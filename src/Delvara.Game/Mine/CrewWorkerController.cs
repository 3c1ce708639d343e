using System.Numerics;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Mine;

/// <summary>
/// What a shaft's miner and a warehouse worker share: a place in a crew walking one line, a start
/// delayed by that place, and timed walks and waits along the line.
/// </summary>
public abstract class CrewWorkerController : MineBehaviour
{
    public SpriteVisual Sprite { get; private protected init; } = null!;

    public float originalX { get; set; }

    public bool inAnimation { get; private protected set; }

    /// <summary>The worker's index in its crew.</summary>
    public int Index { get; private protected init; }

    public StepRunner Step => Mover.Step;

    private protected StepMover Mover { get; init; } = null!;

    public override void Update(float deltaTime) => Mover.Update();

    /// <summary>Starts a trip after the worker's delay in its crew.</summary>
    public abstract void StartWithDelay();

    /// <summary>Sets off on a trip at once.</summary>
    internal abstract void StartTrip();

    /// <summary>The node of worker <paramref name="index"/> in <paramref name="workers"/>, idling in <paramref name="sprite"/>.</summary>
    private protected static Node AddWorkerNode(Node workers, int index, SpriteVisual sprite, Vector2 size)
    {
        sprite.PlayAnimation(ANIMATION.IDLE);
        return workers.AddChild(new Node("Worker" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Size = size,
            Pivot = new Vector2(0.5f, 1f),
            Visual = sprite,
        });
    }

    /// <summary>
    /// Sorts the worker into a crew of <paramref name="count"/> (the lead in front) and gives its
    /// offset along the line: the lead in the middle, the others alternately either side, at most
    /// <paramref name="maxDeltaX"/> out.
    /// </summary>
    private protected float PlaceInCrew(int count, float maxDeltaX)
    {
        Node.SortingOrder = count - Index;
        float side = Index % 2 == 0 ? -2f : 2f;
        return side * maxDeltaX * ((Index + 1) / 2) / count;
    }

    /// <summary>Starts a trip: the worker counts as busy at once and sets off after <paramref name="delay"/>.</summary>
    private protected void BeginAfter(float delay, Action start)
    {
        inAnimation = true;
        Mover.Wait(delay, start);
    }

    /// <summary>Walks along the line to <paramref name="x"/> in <paramref name="seconds"/>.</summary>
    private protected void WalkTo(float x, double seconds, Action next) => Mover.MoveTo(Node, new Vector2(x, 0f), seconds, next);
}
