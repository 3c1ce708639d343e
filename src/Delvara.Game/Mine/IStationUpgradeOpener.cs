namespace Delvara.Game.Mine;

/// <summary>Opens the upgrade dialog of a station; set on the mine controller by the upgrade screens.</summary>
public interface IStationUpgradeOpener
{
    void OpenCorridorUpgrade(CorridorLevelController corridor);

    void OpenElevatorUpgrade(ElevatorController elevator);

    void OpenGroundUpgrade(GroundController ground);
}
