using System.Numerics;

namespace Delvara.Game.Mine;

/// <summary>
/// The rock barrier below every fifth shaft, as the shaft column drives it. The barrier's own
/// controller implements it; while none is set, no barrier is shown and the slot below it is not
/// offered.
/// </summary>
public interface IMileStoneLock
{
    /// <summary>Shows the barrier with its waiting time in hours and its cash price.</summary>
    void ShowLock(int durationHour, double cost);

    /// <summary>Moves the barrier onto a rock: the world position of the rock picture's bottom edge.</summary>
    void MoveTo(Vector2 rockPosition);
}
