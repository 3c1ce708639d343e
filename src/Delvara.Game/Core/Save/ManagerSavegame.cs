namespace Delvara.Game.Core.Save;

/// <summary>One hired manager of a mine.</summary>
public sealed class ManagerSavegame
{
    /// <summary>Row id in the manager table.</summary>
    public int ManagerID;

    /// <summary>Display name, e.g. "Mine Shaft Manager #3".</summary>
    public string? ManagerName;

    /// <summary>Hire sequence number within the mine and area; the key of the manager dictionary.</summary>
    public int BuyOrder;

    /// <summary>Ticks when the active effect last started, 0 for never.</summary>
    public long TimeActiveSkill;
}
