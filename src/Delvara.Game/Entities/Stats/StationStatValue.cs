using System.Numerics;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>A stat of one station (or of one of its workers): it stands at the station's level.</summary>
public abstract class StationStatValue<T> : AbstractStatValue<T>
    where T : struct, INumber<T>
{
    protected StationStatValue(StationModel station)
    {
        Station = station;
    }

    public override int Level => Station.Level;

    public override int MaxLevel => Station.MaxLevel;

    /// <summary>The station whose level the stat stands at.</summary>
    protected StationModel Station { get; }
}
