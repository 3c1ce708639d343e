using System.Numerics;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// One number of a station, recomputed from the station's model on every read. The operations
/// that look ahead answer −1 for a level above the station's maximum.
/// </summary>
public abstract class AbstractStatValue<T>
    where T : struct, INumber<T>
{
    /// <summary>The answer of a look-ahead beyond the maximum level.</summary>
    public static readonly T NoValue = T.CreateChecked(-1);

    public abstract int Level { get; }

    public abstract int MaxLevel { get; }

    /// <summary>The value at the current level with every active bonus.</summary>
    public abstract T Value { get; }

    public T NextValue => ValueAtNextLevel(1);

    /// <summary>The value at the highest level, with the bonuses active now.</summary>
    public T MaxValue => ValueAtNextLevel(MaxLevel - Level);

    /// <summary>The value at the current level without the manager bonus (global multipliers included).</summary>
    public abstract T ValueWithoutBonus { get; }

    public bool IsMaxValue => Level == MaxLevel;

    public abstract bool HasBonusValue { get; }

    /// <summary>What the manager bonus adds at the current level.</summary>
    public abstract T BonusValue { get; }

    public T NextBonusValue => IsBeyondMaxLevel(1) ? NoValue : ComputeNextBonusValue();

    public T ValueAtNextLevel(int levelOffset) => IsBeyondMaxLevel(levelOffset) ? NoValue : ComputeValueAtNextLevel(levelOffset);

    public T BonusValueAtNextLevel(int levelOffset) =>
        IsBeyondMaxLevel(levelOffset) ? NoValue : ComputeBonusValueAtNextLevel(levelOffset);

    protected bool IsBeyondMaxLevel(int levelOffset) => Level + levelOffset > MaxLevel;

    /// <summary>The value at <see cref="Level"/> + <paramref name="levelOffset"/>, known to be within the levels.</summary>
    protected abstract T ComputeValueAtNextLevel(int levelOffset);

    protected abstract T ComputeBonusValueAtNextLevel(int levelOffset);

    protected abstract T ComputeNextBonusValue();
}
