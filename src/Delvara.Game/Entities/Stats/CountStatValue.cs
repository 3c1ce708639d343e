/*
 * Derives the stat's readings from the subclass's Count(level), at the current level or at Level
 * plus an offset, while the bonus members answer zero.
 */
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>A worker count straight from the table; no bonus changes it.</summary>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class CountStatValue<TStation> : StationStatValue<int, TStation>
    where TStation : StationModel
{
    protected CountStatValue(TStation station)
        : base(station)
    {
    }

    public override int Value => Count(Level);

    public override int ValueWithoutBonus => Count(Level);

    public override bool HasBonusValue => false;

    public override int BonusValue => 0;

    protected abstract int Count(int level);

    /// <summary>
    /// ValueAtNextLevel checks the range first: at level 9 of 10, offset 1 reads Count(10) and
    /// offset 2 gives −1 without coming here.
    /// </summary>
    protected override int ComputeValueAtNextLevel(int levelOffset) => Count(Level + levelOffset);

    protected override int ComputeBonusValueAtNextLevel(int levelOffset) => 0;

    protected override int ComputeNextBonusValue() => 0;
}
