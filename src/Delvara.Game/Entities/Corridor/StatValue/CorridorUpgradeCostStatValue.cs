using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's level prices; its value is the purchase price of a shaft not bought yet.</summary>
public sealed class CorridorUpgradeCostStatValue : CostStatValue
{
    private readonly CorridorModel _corridor;

    public CorridorUpgradeCostStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    protected override double Cost(int level) => _corridor.Data.Cost(level, _corridor.Tier);
}
