namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>Values shared by the bonus containers.</summary>
public static class BonusContainerConst
{
    /// <summary>The effect and manager id of a station's empty container.</summary>
    public const int NO_ID = -1;

    /// <summary>The factor of a stat that no active effect targets.</summary>
    public const double NO_CHANGE = 1.0;
}
