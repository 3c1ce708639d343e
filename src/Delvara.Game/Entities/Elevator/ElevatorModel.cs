using Delvara.Game.Data;
using Delvara.Game.Entities.Elevator.StatValue;
using Delvara.Game.Entities.Manager.Effect.Elevator;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Elevator;

/// <summary>The numbers of a mine's elevator at its level, with its active manager bonus.</summary>
public sealed class ElevatorModel
{
    private const int StartTier = 1;

    private readonly IStatsIncreaseModel _statsIncreaseModel;
    private readonly IElevatorData _elevatorData;
    private readonly IElevatorManagerEffectData _effectData;
    private readonly MaxUpgradeHelper _maxUpgradeHelper;

    /// <param name="corridors">The bought shafts the car serves (the mine model).</param>
    public ElevatorModel(
        IStatsIncreaseModel statsIncreaseModel,
        IElevatorData elevatorData,
        IElevatorManagerEffectData effectData,
        ElevatorManagerSkillEffects skillEffects,
        ICorridorCounter corridors)
    {
        _statsIncreaseModel = statsIncreaseModel;
        _elevatorData = elevatorData;
        _effectData = effectData;
        SkillEffects = skillEffects;
        Corridors = corridors;
        BonusContainer = ElevatorBonusContainer.Empty;
        _maxUpgradeHelper = new MaxUpgradeHelper(elevatorData, BonusContainer, 0);
        CapacityStat = new ElevatorCapacityStatValue(this, statsIncreaseModel);
        LoadingPerSecondStat = new ElevatorLoadingPerSecondStatValue(this, statsIncreaseModel);
        SpeedStat = new ElevatorSpeedStatValue(this);
        TransportingPerSecondStat = new ElevatorTransportingPerSecondStatValue(this);
        UpgradeCostStat = new ElevatorUpgradeCostStatValue(this);
    }

    public IStatsIncreaseModel StatsIncreaseModel => _statsIncreaseModel;

    public IElevatorData Data => _elevatorData;

    public ElevatorManagerSkillEffects SkillEffects { get; }

    public ICorridorCounter Corridors { get; }

    public ElevatorBonusContainer BonusContainer { get; private set; }

    public MaxUpgradeHelper MaxUpgradeHelper => _maxUpgradeHelper;

    /// <summary>A manager is assigned to the elevator.</summary>
    public bool isManagerActive;

    /// <summary>1 to 2400.</summary>
    public int Level { get; set; } = 1;

    /// <summary>The tier the car is at; 0 at the surface.</summary>
    public int CurrentTier { get; set; } = StartTier;

    public ElevatorCapacityStatValue CapacityStat { get; }

    public ElevatorLoadingPerSecondStatValue LoadingPerSecondStat { get; }

    public ElevatorSpeedStatValue SpeedStat { get; }

    public ElevatorTransportingPerSecondStatValue TransportingPerSecondStat { get; }

    public ElevatorUpgradeCostStatValue UpgradeCostStat { get; }

    public double SecondsToDriveFromCurrentCorridorToTop => CurrentTier / SpeedStat.Value;

    public int MaxLevel => _elevatorData.MaxElevatorLevel();

    public bool IsMaxLevel => Level == MaxLevel;

    public int NextBigUpgradeLevel => _elevatorData.NextBigUpgrade(Level);

    public int LastBigUpgradeAtLevel => _elevatorData.LastBigUpgrade(Level);

    /// <summary>The super cash of the next boost level; 0 when no later level is one.</summary>
    public double NextSuperCashGain
    {
        get
        {
            var level = NextBigUpgradeLevel;
            return level >= 1 ? _elevatorData.SuperCashGain(level) : 0;
        }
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
            sum += _elevatorData.SuperCashGain(level + i);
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
        UseContainer(new ElevatorBonusContainer(_effectData, SkillEffects, effectID, managerID));

    public void ResetBonusContainer() => UseContainer(ElevatorBonusContainer.Empty);

    private void UseContainer(ElevatorBonusContainer container)
    {
        BonusContainer = container;
        _maxUpgradeHelper.BonusContainer = container;
    }
}
