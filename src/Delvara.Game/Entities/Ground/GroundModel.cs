using Delvara.Game.Data;
using Delvara.Game.Entities.Ground.StatValue;
using Delvara.Game.Entities.Manager.Effect.Ground;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Ground;

/// <summary>The numbers of a mine's warehouse at its level, with its active manager bonus.</summary>
public sealed class GroundModel
{
    private readonly IGroundData _data;
    private readonly IGroundWorkerData _workerData;
    private readonly IGroundManagerEffectData _effectData;
    private readonly MaxUpgradeHelper _maxUpgradeHelper;

    public GroundModel(
        IStatsIncreaseModel statsIncreaseModel,
        IGroundData data,
        IGroundWorkerData workerData,
        IGroundManagerEffectData effectData,
        GroundManagerSkillEffects skillEffects)
    {
        StatsIncreaseModel = statsIncreaseModel;
        _data = data;
        _workerData = workerData;
        _effectData = effectData;
        SkillEffects = skillEffects;
        BonusContainer = GroundBonusContainer.Empty;
        _maxUpgradeHelper = new MaxUpgradeHelper(data, BonusContainer, 0);
        UpgradeCostStat = new GroundUpgradeCostStatValue(this);
        CapacityStat = new GroundCapacityStatValue(this);
        LoadingPerSecondStat = new GroundLoadingPerSecondStatValue(this);
        NumberOfWorkersStat = new GroundNumberOfWorkersStatValue(this);
        TransportingPerSecondStat = new GroundTransportingPerSecondStatValue(this);
        WalkingSpeedStat = new GroundWalkingSpeedStatValue(this);
    }

    public GroundBonusContainer BonusContainer { get; private set; }

    /// <summary>A manager is assigned to the warehouse.</summary>
    public bool isManagerActive;

    /// <summary>1 to 2400.</summary>
    public int Level { get; set; } = 1;

    public IStatsIncreaseModel StatsIncreaseModel { get; }

    public GroundManagerSkillEffects SkillEffects { get; }

    public IGroundData Data => _data;

    public IGroundWorkerData WorkerData => _workerData;

    public MaxUpgradeHelper MaxUpgradeHelper => _maxUpgradeHelper;

    public List<GroundWorkerModel> GroundWorkers { get; } = [];

    /// <summary>The first worker, whose numbers every worker of the warehouse shares.</summary>
    public GroundWorkerModel Worker => GroundWorkers[0];

    public GroundUpgradeCostStatValue UpgradeCostStat { get; }

    public GroundCapacityStatValue CapacityStat { get; }

    public GroundLoadingPerSecondStatValue LoadingPerSecondStat { get; }

    public GroundNumberOfWorkersStatValue NumberOfWorkersStat { get; }

    public GroundTransportingPerSecondStatValue TransportingPerSecondStat { get; }

    public GroundWalkingSpeedStatValue WalkingSpeedStat { get; }

    public double GroundLength => _data.GroundLength();

    public int MaxLevel => _data.MaxGroundLevel();

    public bool IsMaxLevel => Level == MaxLevel;

    public int NextBigUpgradeLevel => _data.NextBigUpgrade(Level);

    public int LastBigUpgradeAtLevel => _data.LastBigUpgrade(Level);

    /// <summary>The super cash of the next boost level; 0 when no later level is one.</summary>
    public double NextSuperCashGain
    {
        get
        {
            var level = NextBigUpgradeLevel;
            return level >= 1 ? _data.SuperCashGain(level) : 0;
        }
    }

    public GroundWorkerModel AddWorkerModel()
    {
        var worker = new GroundWorkerModel(this);
        GroundWorkers.Add(worker);
        return worker;
    }

    public double SuperCashGainInRange(int level, int levelOffset)
    {
        if (level < 0 || levelOffset < 0)
        {
            return 0;
        }

        var sum = 0.0;
        for (var i = 1; i <= levelOffset; i++)
        {
            sum += _data.SuperCashGain(level + i);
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
        UseContainer(new GroundBonusContainer(_effectData, SkillEffects, effectID, managerID));

    public void ResetBonusContainer() => UseContainer(GroundBonusContainer.Empty);

    private void UseContainer(GroundBonusContainer container)
    {
        BonusContainer = container;
        _maxUpgradeHelper.BonusContainer = container;
    }
}
