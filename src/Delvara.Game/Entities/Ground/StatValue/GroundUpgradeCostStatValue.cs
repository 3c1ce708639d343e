/*
 * Hands the price lookup for a level to the station's data and leaves the rest to the cost base
 * class.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's level prices.</summary>
public sealed class GroundUpgradeCostStatValue : CostStatValue<GroundModel>
{
    public GroundUpgradeCostStatValue(GroundModel ground)
        : base(ground)
    {
    }

    protected override double Cost(int level) => Station.Data.Cost(level);
}
