using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>How many miners work the shaft.</summary>
public sealed class CorridorNumberOfWorkersStatValue : CountStatValue
{
    private readonly CorridorModel _corridor;

    public CorridorNumberOfWorkersStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    protected override int Count(int level) => _corridor.Data.NumberOfWorkers(level, _corridor.Tier);
}
