/*
 * Looks the miner count up in the shaft's data by tier and by the level that Count is given.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>How many miners work the shaft.</summary>
public sealed class CorridorNumberOfWorkersStatValue : CountStatValue<CorridorModel>
{
    public CorridorNumberOfWorkersStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    protected override int Count(int level) => Station.Data.NumberOfWorkers(level, Station.Tier);
}
