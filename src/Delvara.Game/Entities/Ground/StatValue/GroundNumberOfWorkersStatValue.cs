using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>How many workers carry ore into the warehouse.</summary>
public sealed class GroundNumberOfWorkersStatValue : CountStatValue
{
    private readonly GroundModel _ground;

    public GroundNumberOfWorkersStatValue(GroundModel ground)
    {
        _ground = ground;
    }

    public override int Level => _ground.Level;

    public override int MaxLevel => _ground.MaxLevel;

    protected override int Count(int level) => _ground.Data.NumberOfWorkers(level);
}
