using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's level prices; its value is the purchase price of a shaft not bought yet.</summary>
public sealed class CorridorUpgradeCostStatValue : CostStatValue<CorridorModel>
{
    public CorridorUpgradeCostStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    protected override double Cost(int level) => Station.Data.Cost(level, Station.Tier);
}
