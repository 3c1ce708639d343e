using Delvara.Game.Data;
using Delvara.Game.Entities.Manager.Effect;

namespace Delvara.Game.Entities.Upgrade;

/// <summary>
/// What every station of a mine (a shaft, the elevator, the warehouse) shares: its level, whether a
/// manager runs it, its level prices and the super cash of its boost levels.
/// </summary>
public abstract class StationModel
{
    private readonly IStatsIncreaseModel _statsIncreaseModel;
    private readonly MaxUpgradeHelper _maxUpgradeHelper;

    private protected StationModel(IStatsIncreaseModel statsIncreaseModel, MaxUpgradeHelper maxUpgradeHelper)
    {
        _statsIncreaseModel = statsIncreaseModel;
        _maxUpgradeHelper = maxUpgradeHelper;
    }

    /// <summary>A manager is assigned to the station.</summary>
    public bool isManagerActive;

    /// <summary>1 to <see cref="MaxLevel"/>; 1 for a shaft not bought yet.</summary>
    public int Level { get; set; } = 1;

    public IStatsIncreaseModel StatsIncreaseModel => _statsIncreaseModel;

    public MaxUpgradeHelper MaxUpgradeHelper => _maxUpgradeHelper;

    public abstract int MaxLevel { get; }

    public bool IsMaxLevel => Level == MaxLevel;

    public abstract int NextBigUpgradeLevel { get; }

    /// <summary>The last boost level at or below the current level.</summary>
    public abstract int LastBigUpgradeAtLevel { get; }

    /// <summary>The super cash of the next boost level; 0 when no later level is one.</summary>
    public double NextSuperCashGain
    {
        get
        {
            var level = NextBigUpgradeLevel;
            return level >= 1 ? SuperCashGainAt(level) : 0;
        }
    }

    /// <summary>The research factor of the station's upgrade-cost reduction.</summary>
    internal abstract double UpgradeCostSkillFactor { get; }

    /// <summary>The super cash paid when the station rises from <paramref name="level"/> by <paramref name="levelOffset"/> levels.</summary>
    public double SuperCashGainInRange(int level, int levelOffset)
    {
        if (level < 0 || levelOffset < 0)
        {
            return 0;
        }

        var sum = 0.0;
        for (var i = 1; i <= levelOffset; i++)
        {
            sum += SuperCashGainAt(level + i);
        }

        return sum;
    }

    public int GetMaxAffordableNumbersOfLevelsToUpgrade(double cash) =>
        _maxUpgradeHelper.GetMaxAffordableNumbersOfLevelsToUpgrade(Level, cash);

    public int GetNumberOfLevelsToUpgrade(UpgradeFactor upgradeFactor, double cash) =>
        _maxUpgradeHelper.GetNumberOfLevelsToUpgrade(upgradeFactor, Level, cash);

    /// <summary>The price of the next <paramref name="levels"/> levels, the same number the purchase charges.</summary>
    public double GetUpgradeCost(int levels) => _maxUpgradeHelper.GetUpgradeCost(Level, levels);

    /// <summary>Puts the bonus of manager <paramref name="managerID"/>'s effect <paramref name="effectID"/> on the station.</summary>
    public abstract void SetBonusContainer(int effectID, int managerID);

    /// <summary>Takes the manager bonus off the station.</summary>
    public abstract void ResetBonusContainer();

    /// <summary>The super cash the table pays on reaching <paramref name="level"/>.</summary>
    protected abstract double SuperCashGainAt(int level);
}

/// <summary>A station with its own kind of manager bonus container and research factors.</summary>
/// <typeparam name="TContainer">The station's bonus container.</typeparam>
/// <typeparam name="TSkills">The research factors of the station's manager effects.</typeparam>
public abstract class StationModel<TContainer, TSkills> : StationModel
    where TContainer : class, ISkilledBonusContainer, IEmptyBonusContainer<TContainer>
    where TSkills : StationManagerSkillEffects
{
    /// <summary>A station without a manager bonus: its container is <typeparamref name="TContainer"/>'s empty one.</summary>
    private protected StationModel(IStatsIncreaseModel statsIncreaseModel, IUpgradable data, TSkills skillEffects, int tier)
        : base(statsIncreaseModel, new MaxUpgradeHelper(data, TContainer.Empty, tier))
    {
        SkillEffects = skillEffects;
        BonusContainer = TContainer.Empty;
    }

    public TSkills SkillEffects { get; }

    public TContainer BonusContainer { get; private set; }

    public sealed override void SetBonusContainer(int effectID, int managerID) => UseContainer(CreateContainer(effectID, managerID));

    public sealed override void ResetBonusContainer() => UseContainer(TContainer.Empty);

    internal sealed override double UpgradeCostSkillFactor => SkillEffects.UpgradeCostSkillFactor;

    /// <summary>The container of the manager effect <paramref name="effectID"/> of manager <paramref name="managerID"/>.</summary>
    protected abstract TContainer CreateContainer(int effectID, int managerID);

    private void UseContainer(TContainer container)
    {
        BonusContainer = container;
        MaxUpgradeHelper.BonusContainer = container;
    }
}
