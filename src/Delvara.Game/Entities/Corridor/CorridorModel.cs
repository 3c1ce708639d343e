/*
 * Holds one shaft's data sources, miners and stats, and turns its level into table lookups and a
 * walking length. The stats keep a reference to the model; those for capacity and gain forward to
 * Worker, so AddWorkerModel must have run before they are read. The length methods form a chain:
 * the quotient of the level scales the maximum length, and the start length is added to that. Each
 * plain form is its AtNextLevel form with offset 0.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor.StatValue;
using Delvara.Game.Entities.Manager.Effect.Corridor;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Corridor;

/// <summary>
/// The numbers of one mine shaft at its level (1 to 800; 1 for a shaft not bought yet) and tier,
/// with its active manager bonus.
/// </summary>
public sealed class CorridorModel : StationModel<CorridorBonusContainer, CorridorManagerSkillEffects>
{
    private readonly ICorridorData _data;
    private readonly ICorridorWorkerData _workerData;
    private readonly ICorridorManagerEffectData _effectData;

    public CorridorModel(
        int tier,
        IStatsIncreaseModel statsIncreaseModel,
        ICorridorData data,
        ICorridorWorkerData workerData,
        ICorridorManagerEffectData effectData,
        CorridorManagerSkillEffects skillEffects)
        : base(statsIncreaseModel, data, skillEffects, tier)
    {
        Tier = tier;
        // The base constructor has already finished by now, so it must not use overrides such as
        // MaxLevel, which read _data and would meet null.
        _data = data;
        _workerData = workerData;
        _effectData = effectData;
        GainPerSecondStat = new CorridorGainPerSecondStatValue(this);
        CapacityStat = new CorridorCapacityStatValue(this);
        WalkingSpeedStat = new CorridorWalkingSpeedStatValue(this);
        CompleteDollarPerSecondStat = new CorridorCompleteGainPerSecondStatValue(this);
        NumberOfWorkersStat = new CorridorNumberOfWorkersStatValue(this);
        CorridorUpgradeCostStat = new CorridorUpgradeCostStatValue(this);
    }

    /// <summary>
    /// Worker is the first entry, so that property throws while the list is empty.
    /// </summary>
    public List<CorridorWorkerModel> Workers { get; } = [];

    public int Tier { get; }

    public ICorridorData Data => _data;

    public ICorridorWorkerData WorkerData => _workerData;

    /// <summary>The first miner, whose numbers every miner of the shaft shares.</summary>
    public CorridorWorkerModel Worker => Workers[0];

    public CorridorGainPerSecondStatValue GainPerSecondStat { get; }

    public CorridorCapacityStatValue CapacityStat { get; }

    public CorridorWalkingSpeedStatValue WalkingSpeedStat { get; }

    public CorridorCompleteGainPerSecondStatValue CompleteDollarPerSecondStat { get; }

    public CorridorNumberOfWorkersStatValue NumberOfWorkersStat { get; }

    public CorridorUpgradeCostStatValue CorridorUpgradeCostStat { get; }

    public override int MaxLevel => _data.MaxCorridorLevel();

    public override int NextBigUpgradeLevel => _data.NextBigUpgrade(Level, Tier);

    public override int LastBigUpgradeAtLevel => _data.LastBigUpgrade(Level, Tier);

    /// <summary>
    /// The list's length is not compared with NumberOfWorkersStat, which comes from the table; the
    /// caller decides how many miners to add.
    /// </summary>
    public CorridorWorkerModel AddWorkerModel()
    {
        var worker = new CorridorWorkerModel(this);
        Workers.Add(worker);
        return worker;
    }

    public double CalculateQuotientMined() => CalculateQuotientMinedAtNextLevel(0);

    /// <summary>
    /// With a top level of 800, level 1 gives 0 / 800 = 0 and level 800 gives 799 / 800 = 0.99875,
    /// so 1 is not reached within the range. Without the cast this would be an integer division and
    /// yield 0 for all these levels.
    /// </summary>
    public double CalculateQuotientMinedAtNextLevel(int levelOffset) =>
        (Level + levelOffset - 1) / (double)_data.MaxCorridorLevel();

    public double CalculateLengthWithLog() => CalculateLengthWithLogAtNextLevel(0);

    /// <summary>
    /// The growth is linear in the level; no logarithm is taken.
    /// </summary>
    public double CalculateLengthWithLogAtNextLevel(int levelOffset) => _data.MaxLength() * CalculateQuotientMinedAtNextLevel(levelOffset);

    /// <summary>The length a miner walks one way: 2 at level 1, growing to 9.99 at level 800.</summary>
    public double GetFullLengthMined() => GetFullLengthMinedAtNextLevel(0);

    public double GetFullLengthMinedAtNextLevel(int levelOffset) => _data.StartLength() + CalculateLengthWithLogAtNextLevel(levelOffset);

    protected override double SuperCashGainAt(int level) => _data.SuperCashGain(Tier, level);

    protected override CorridorBonusContainer CreateContainer(int effectID, int managerID) =>
        new(_effectData, SkillEffects, effectID, managerID);
}
