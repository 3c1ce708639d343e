/*
 * Turns a press on a station's level button into its upgrade dialog: each method wraps the
 * controller's model and its LevelUp method in an UpgradeStation and hands that to the matching
 * dialog's Show.
 */
using Delvara.Engine.Hosting;
using Delvara.Game.Dialogs;
using Delvara.Game.Mine;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>The mine's level buttons: each opens its station kind's upgrade dialog on that station.</summary>
public sealed class StationUpgradeOpener : IStationUpgradeOpener
{
    private readonly GameHost _host;

    public StationUpgradeOpener(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
    }

    public void OpenCorridorUpgrade(CorridorLevelController corridor)
    {
        ArgumentNullException.ThrowIfNull(corridor);
        Dialogs?.DialogUpgradeCorridor.Show(UpgradeStation.ForCorridor(corridor.CorridorModel, corridor.LevelUp));
    }

    public void OpenElevatorUpgrade(ElevatorController elevator)
    {
        ArgumentNullException.ThrowIfNull(elevator);
        Dialogs?.DialogUpgradeElevator.Show(UpgradeStation.ForElevator(elevator.ElevatorModel, elevator.LevelUp));
    }

    public void OpenGroundUpgrade(GroundController ground)
    {
        ArgumentNullException.ThrowIfNull(ground);
        Dialogs?.DialogUpgradeGround.Show(UpgradeStation.ForGround(ground.GroundModel, ground.LevelUp));
    }

    /// <summary>
    /// Searched anew on every call; when it is null, the ?. in the callers also skips building the
    /// station, and nothing opens.
    /// </summary>
    private DialogController? Dialogs => DialogController.Find(_host);
}
