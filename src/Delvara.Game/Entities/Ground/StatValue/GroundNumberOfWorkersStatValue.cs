using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>How many workers carry ore into the warehouse.</summary>
public sealed class GroundNumberOfWorkersStatValue : CountStatValue
{
    private readonly GroundModel _ground;

    public GroundNumberOfWorkersStatValue(GroundModel ground)
        : base(ground)
    {
        _ground = ground;
    }

    protected override int Count(int level) => _ground.Data.NumberOfWorkers(level);
}
