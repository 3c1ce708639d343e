namespace Delvara.Game.Mine;

/// <summary>
/// A manager slot behaviour on a station's "ManagerSlot" node. When one is attached the station
/// hands it the saved manager on <c>InitManager</c>; without one the station reads the save itself.
/// </summary>
public interface IManagerSlot
{
    /// <summary>Loads the station's saved manager into the slot (or leaves it empty).</summary>
    void InitManager();
}
