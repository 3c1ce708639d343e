using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's level prices.</summary>
public sealed class GroundUpgradeCostStatValue : CostStatValue
{
    private readonly GroundModel _ground;

    public GroundUpgradeCostStatValue(GroundModel ground)
        : base(ground)
    {
        _ground = ground;
    }

    protected override double Cost(int level) => _ground.Data.Cost(level);
}
