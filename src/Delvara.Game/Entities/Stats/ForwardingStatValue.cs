using System.Numerics;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>The station-level view of its first worker's stat: every reading is the worker stat's.</summary>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class ForwardingStatValue<T, TStation> : StationStatValue<T, TStation>
    where T : struct, INumber<T>
    where TStation : StationModel
{
    protected ForwardingStatValue(TStation station)
        : base(station)
    {
    }

    public override int MaxLevel => Source.MaxLevel;

    public override T Value => Source.Value;

    public override T ValueWithoutBonus => Source.ValueWithoutBonus;

    public override bool HasBonusValue => Source.HasBonusValue;

    public override T BonusValue => Source.BonusValue;

    /// <summary>The first worker's stat; the station must already have a worker.</summary>
    protected abstract AbstractStatValue<T> Source { get; }

    protected override T ComputeValueAtNextLevel(int levelOffset) => Source.ValueAtNextLevel(levelOffset);

    protected override T ComputeBonusValueAtNextLevel(int levelOffset) => Source.BonusValueAtNextLevel(levelOffset);

    protected override T ComputeNextBonusValue() => Source.NextBonusValue;
}
