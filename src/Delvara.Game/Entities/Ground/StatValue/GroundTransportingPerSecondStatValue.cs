/*
 * Multiplies the station's worker count by one worker's transport rate. Both are read with the
 * same read mode and level offset, so the product never mixes two levels.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore the whole warehouse crew moves per second.</summary>
public sealed class GroundTransportingPerSecondStatValue : DerivedStatValue<GroundModel>
{
    public GroundTransportingPerSecondStatValue(GroundModel ground)
        : base(ground)
    {
    }

    /// <summary>
    /// Follows the worker's rate alone; the worker count has no say in the flag.
    /// </summary>
    public override bool HasBonusValue => Station.Worker.TransportingPerSecondStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        Read(Station.NumberOfWorkersStat, read, levelOffset) * Read(Station.Worker.TransportingPerSecondStat, read, levelOffset);
}
