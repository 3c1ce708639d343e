namespace Delvara.Balance.Simulation;

/// <summary>How the simulated player plays.</summary>
public enum Profile
{
    /// <summary>Taps every station until it has a manager, then leaves the game running, with the ad boost on.</summary>
    WindowOpen,

    /// <summary>Plays the first half hour like the first, then comes back for one minute every hour.</summary>
    CheckIns,
}
