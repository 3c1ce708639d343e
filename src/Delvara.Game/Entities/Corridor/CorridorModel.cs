using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor.StatValue;
using Delvara.Game.Entities.Manager.Effect.Corridor;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Corridor;

/// <summary>The numbers of one mine shaft at its level and tier, with its active manager bonus.</summary>
public sealed class CorridorModel
{
    private readonly ICorridorData _data;
    private readonly ICorridorWorkerData _workerData;
    private readonly ICorridorManagerEffectData _effectData;
    private readonly MaxUpgradeHelper _maxUpgradeHelper;

    public CorridorModel(
        int tier,
        IStatsIncreaseModel statsIncreaseModel,
        ICorridorData data,
        ICorridorWorkerData workerData,
        ICorridorManagerEffectData effectData,
        CorridorManagerSkillEffects skillEffects)
    {
        Tier = tier;
        StatsIncreaseModel = statsIncreaseModel;
        _data = data;
        _workerData = workerData;
        _effectData = effectData;
        SkillEffects = skillEffects;
        BonusContainer = CorridorBonusContainer.Empty;
        _maxUpgradeHelper = new MaxUpgradeHelper(data, BonusContainer, tier);
        GainPerSecondStat = new CorridorGainPerSecondStatValue(this);
        CapacityStat = new CorridorCapacityStatValue(this);
        WalkingSpeedStat = new CorridorWalkingSpeedStatValue(this);
        CompleteDollarPerSecondStat = new CorridorCompleteGainPerSecondStatValue(this);
        NumberOfWorkersStat = new CorridorNumberOfWorkersStatValue(this);
        CorridorUpgradeCostStat = new CorridorUpgradeCostStatValue(this);
    }

    public IStatsIncreaseModel StatsIncreaseModel { get; }

    public CorridorManagerSkillEffects SkillEffects { get; }

    public CorridorBonusContainer BonusContainer { get; private set; }

    public List<CorridorWorkerModel> Workers { get; } = [];

    /// <summary>A manager is assigned to this shaft.</summary>
    public bool isManagerActive;

    /// <summary>1 to 800; 1 for a shaft not bought yet.</summary>
    public int Level { get; set; } = 1;

    public int Tier { get; }

    public ICorridorData Data => _data;

    public ICorridorWorkerData WorkerData => _workerData;

    public MaxUpgradeHelper MaxUpgradeHelper => _maxUpgradeHelper;

    /// <summary>The first miner, whose numbers every miner of the shaft shares.</summary>
    public CorridorWorkerModel Worker => Workers[0];

    public CorridorGainPerSecondStatValue GainPerSecondStat { get; }

    public CorridorCapacityStatValue CapacityStat { get; }

    public CorridorWalkingSpeedStatValue WalkingSpeedStat { get; }

    public CorridorCompleteGainPerSecondStatValue CompleteDollarPerSecondStat { get; }

    public CorridorNumberOfWorkersStatValue NumberOfWorkersStat { get; }

    public CorridorUpgradeCostStatValue CorridorUpgradeCostStat { get; }

    public int MaxLevel => _data.MaxCorridorLevel();

    public bool IsMaxLevel => Level == MaxLevel;

    public int NextBigUpgradeLevel => _data.NextBigUpgrade(Level, Tier);

    public int LastBigUpgradeAtLevel => _data.LastBigUpgrade(Level, Tier);

    /// <summary>The super cash of the next boost level; 0 when no later level is one.</summary>
    public double NextSuperCashGain
    {
        get
        {
            var level = NextBigUpgradeLevel;
            return level >= 1 ? _data.SuperCashGain(Tier, level) : 0;
        }
    }

    public CorridorWorkerModel AddWorkerModel()
    {
        var worker = new CorridorWorkerModel(this);
        Workers.Add(worker);
        return worker;
    }

    public double CalculateQuotientMined() => CalculateQuotientMinedAtNextLevel(0);

    public double CalculateQuotientMinedAtNextLevel(int levelOffset) =>
        (Level + levelOffset - 1) / (double)_data.MaxCorridorLevel();

    public double CalculateLengthWithLog() => CalculateLengthWithLogAtNextLevel(0);

    public double CalculateLengthWithLogAtNextLevel(int levelOffset) => _data.MaxLength() * CalculateQuotientMinedAtNextLevel(levelOffset);

    /// <summary>The length a miner walks one way: 2 at level 1, growing to 9.99 at level 800.</summary>
    public double GetFullLengthMined() => GetFullLengthMinedAtNextLevel(0);

    public double GetFullLengthMinedAtNextLevel(int levelOffset) => _data.StartLength() + CalculateLengthWithLogAtNextLevel(levelOffset);

    /// <summary>The super cash paid when the shaft rises from <paramref name="level"/> by <paramref name="levelOffset"/> levels.</summary>
    public double SuperCashGainInRange(int level, int levelOffset)
    {
        if (level < 0 || levelOffset < 0)
        {
            return 0;
        }

        var sum = 0.0;
        for (var i = 1; i <= levelOffset; i++)
        {
            sum += _data.SuperCashGain(Tier, level + i);
        }

        return sum;
    }

    public int GetMaxAffordableNumbersOfLevelsToUpgrade(double cash) =>
        _maxUpgradeHelper.GetMaxAffordableNumbersOfLevelsToUpgrade(Level, cash);

    public int GetNumberOfLevelsToUpgrade(UpgradeFactor upgradeFactor, double cash) =>
        _maxUpgradeHelper.GetNumberOfLevelsToUpgrade(upgradeFactor, Level, cash);

    /// <summary>The price of the next <paramref name="levels"/> levels, the same number the purchase charges.</summary>
    public double GetUpgradeCost(int levels) => _maxUpgradeHelper.GetUpgradeCost(Level, levels);

    public void SetBonusContainer(int effectID, int managerID) =>
        UseContainer(new CorridorBonusContainer(_effectData, SkillEffects, effectID, managerID));

    public void ResetBonusContainer() => UseContainer(CorridorBonusContainer.Empty);

    private void UseContainer(CorridorBonusContainer container)
    {
        BonusContainer = container;
        _maxUpgradeHelper.BonusContainer = container;
    }
}
