/*
 * Animates the elevator house while warehouse workers load: ore pours and the animal turns a
 * crank. isRunning covers the loading, isRunningForward the animal's forward turn, which may
 * outlast it. A stop during that turn is held in _stopRequested, and Update plays the backward
 * turn once the time is up. On the Sand continent the animal loops instead, and Update has nothing
 * to do.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Mine;

public sealed partial class ElevatorController
{
    public const float ANIMAL_TURN_SECONDS = 0.6f;
    public const float ORE_POUR_FAST_SPEED = 1.5f;
    public const float ORE_POUR_SHORT_RUN = 0.5f;

    private bool _stopRequested;
    private float _forwardLeft;

    public bool isRunning { get; private set; }

    public bool isRunningForward { get; private set; }

    private bool AnimalTurns => MineController.Continent != ContinentType.Sand;

    /// <summary>A warehouse worker loads for <paramref name="duration"/> seconds: ore pours and the animal cranks.</summary>
    public void StartSquirrelAnimation(double duration)
    {
        // A second worker who starts loading joins the running animation, so the pour keeps the
        // speed set for the first.
        if (isRunning)
        {
            return;
        }

        isRunning = true;
        isRunningForward = true;
        _stopRequested = false;
        MineResource.Active = true;
        // Short loads pour faster so that the speed matches their length: 0.25 seconds gives speed
        // 4, while 0.5 seconds or more gives 1.5.
        MineResourceSprite.Speed = duration < ORE_POUR_SHORT_RUN ? (float)(1 / Math.Max(duration, double.Epsilon)) : ORE_POUR_FAST_SPEED;
        MineResourceSprite.PlayAnimation(ANIMATION.ANIMATION_LOOP);
        if (AnimalTurns)
        {
            AnimalSprite.PlayAnimation(null);
            AnimalSprite.PlayAnimation(ANIMATION.FORWARD, loop: false);
            _forwardLeft = ANIMAL_TURN_SECONDS;
        }
        else
        {
            AnimalSprite.PlayAnimation(ANIMATION.ANIMATION_LOOP);
            isRunningForward = false;
        }
    }

    /// <summary>No warehouse worker is loading any more.</summary>
    public void StopSquirrelAnimation()
    {
        MineResource.Active = false;
        if (!isRunning)
        {
            return;
        }

        isRunning = false;
        if (!AnimalTurns)
        {
            AnimalSprite.PlayAnimation(null);
            AnimalSprite.PlayAnimation(ANIMATION.ANIMATION_LOOP, loop: false);
            return;
        }

        // Either the forward turn is unfinished and Update has to play the backward one later, or
        // the animal isn't in its forward pose and has nothing to turn back from.
        if (isRunningForward || AnimalSprite.Animation != ANIMATION.FORWARD)
        {
            _stopRequested = isRunningForward;
            return;
        }

        AnimalSprite.PlayAnimation(ANIMATION.BACKWARD, loop: false);
    }

    public override void Update(float deltaTime)
    {
        if (!isRunningForward || !AnimalTurns)
        {
            return;
        }

        _forwardLeft -= deltaTime;
        if (_forwardLeft > 0f)
        {
            return;
        }

        isRunningForward = false;
        if (_stopRequested && !isRunning)
        {
            _stopRequested = false;
            AnimalSprite.PlayAnimation(ANIMATION.BACKWARD, loop: false);
        }
    }
}
