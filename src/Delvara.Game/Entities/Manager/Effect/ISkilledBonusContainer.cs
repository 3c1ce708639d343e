namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>What the upgrade prices need to know of a station's active manager bonus.</summary>
public interface ISkilledBonusContainer
{
    /// <summary>The manager's cost factor (below 1 for a reduction, 1 without one).</summary>
    double UpgradeCostFactor { get; }

    /// <summary>The manager's cost factor with the research boost of the reduction.</summary>
    double TotalUpgradeCostFactor { get; }

    int EffectID { get; }
}
