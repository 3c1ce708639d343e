using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>How many workers carry ore into the warehouse.</summary>
public sealed class GroundNumberOfWorkersStatValue : CountStatValue<GroundModel>
{
    public GroundNumberOfWorkersStatValue(GroundModel ground)
        : base(ground)
    {
    }

    protected override int Count(int level) => Station.Data.NumberOfWorkers(level);
}
