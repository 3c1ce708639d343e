/*
 * Breaks up the manager figure's looping animation with an occasional wave, timed by two game-time
 * deadlines where infinity means nothing is due. StartIdleLoop sets the first wave when a manager
 * enters the slot, and StopIdleLoop clears both deadlines. UpdateIdleLoop, called from Update,
 * swaps animations as they pass.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Managers;

public abstract partial class BaseManagerController
{
    public const double IDLE_WAVE_MIN_SECONDS = 3;
    public const double IDLE_WAVE_MAX_SECONDS = 4;

    /// <summary>How long the one-off wave plays before the figure settles back.</summary>
    public const double WAVE_SECONDS = 1.2;

    private double _nextWaveAt = double.PositiveInfinity;
    private double _waveEndsAt = double.PositiveInfinity;

    private void StartIdleLoop()
    {
        _nextWaveAt = Time.GameTime + NextWaveDelay();
        _waveEndsAt = double.PositiveInfinity;
    }

    private void StopIdleLoop()
    {
        _nextWaveAt = double.PositiveInfinity;
        _waveEndsAt = double.PositiveInfinity;
    }

    private void UpdateIdleLoop()
    {
        if (isEmpty || ManagerParam is null)
        {
            return;
        }

        var now = Time.GameTime;
        if (now >= _waveEndsAt)
        {
            _waveEndsAt = double.PositiveInfinity;
            // The effect state is read again here, so a wave begun before the effect changed
            // settles into the loop of the present state.
            PlayLoop(EffectState == EffectState.Active ? ManagerLooks.AuraIdle(ManagerParam.RarityID) : ManagerLooks.IDLE);
        }

        if (now >= _nextWaveAt)
        {
            var wave = EffectState == EffectState.Active ? ManagerLooks.AuraWave(ManagerParam.RarityID) : ManagerLooks.WAVE;
            View.FigureSprite.PlayAnimation(wave, loop: false);
            _waveEndsAt = now + WAVE_SECONDS;
            // Counted from the wave's start; the shortest delay, 3 s, outlasts the 1.2 s wave, so
            // waves do not overlap.
            _nextWaveAt = now + NextWaveDelay();
        }
    }

    private void PlayLoop(string animation) => View.FigureSprite.PlayAnimation(animation, loop: true);

    private static double NextWaveDelay() =>
        IDLE_WAVE_MIN_SECONDS + (NumberFormatter.rng.NextDouble() * (IDLE_WAVE_MAX_SECONDS - IDLE_WAVE_MIN_SECONDS));
}
