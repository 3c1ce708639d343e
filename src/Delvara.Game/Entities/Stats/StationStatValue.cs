using System.Numerics;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>A stat of one station (or of one of its workers): it stands at the station's level.</summary>
/// <typeparam name="T">The stat's number type.</typeparam>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class StationStatValue<T, TStation> : AbstractStatValue<T>
    where T : struct, INumber<T>
    where TStation : StationModel
{
    protected StationStatValue(TStation station)
    {
        Station = station;
    }

    public override int Level => Station.Level;

    public override int MaxLevel => Station.MaxLevel;

    /// <summary>The station whose level the stat stands at.</summary>
    protected TStation Station { get; }
}
