/*
 * Adds up what the shafts with an active manager extract per second. GetTotalExtration walks the
 * dictionary, whose keys are tiers, and calls CorridorGainPerSercond at offset 0 for each such
 * shaft. Capacity, rate and speed come straight from the worker data rather than from the miners'
 * stats, which keeps manager bonuses out of the result.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor;

/// <summary>The managed shafts' extraction per second for the mine's idle income, without manager bonuses.</summary>
public sealed class CorridorTotalExtractionCalculator : ITotalExtractionCalculator
{
    private const double WaysPerTurn = 2.0;

    private readonly IReadOnlyDictionary<int, CorridorModel> _corridors;
    private readonly ICorridorWorkerData _workerData;

    public CorridorTotalExtractionCalculator(IReadOnlyDictionary<int, CorridorModel> corridors, ICorridorWorkerData workerData)
    {
        _corridors = corridors;
        _workerData = workerData;
    }

    /// <summary>The extraction rate of the shaft of <paramref name="tier"/> at its level + <paramref name="levelOffset"/>, from the table alone.</summary>
    public double CorridorGainPerSercond(int tier, int levelOffset)
    {
        var corridor = _corridors[tier];
        var level = corridor.Level + levelOffset;
        var statsIncreaseModel = corridor.StatsIncreaseModel;
        var capacity = _workerData.Capacity(level, tier, statsIncreaseModel);
        var gainPerSecond = _workerData.GainPerSecond(level, tier, statsIncreaseModel);
        var walkingSpeed = (double)_workerData.WalkingSpeedPerSecond(level, tier);
        // A round is the walk there and back plus the time to fill up: length 4 at speed 2 and
        // capacity 100 at 10 per second give 4 / 2 * 2 + 10 = 14 seconds, so about 7.1 per second
        // for one miner.
        var secondsOneTurn = (corridor.GetFullLengthMinedAtNextLevel(levelOffset) / walkingSpeed * WaysPerTurn) + (capacity / gainPerSecond);
        return capacity / secondsOneTurn * corridor.NumberOfWorkersStat.ValueAtNextLevel(levelOffset);
    }

    public double GetTotalExtration()
    {
        var total = 0.0;
        foreach (var (tier, corridor) in _corridors)
        {
            if (corridor.isManagerActive)
            {
                total += CorridorGainPerSercond(tier, 0);
            }
        }

        return total;
    }

    public double GetPossibleTotalExtration() => GetTotalExtration();
}
