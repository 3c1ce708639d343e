using System.Text.Json.Serialization;

namespace Delvara.Game.Core.Save;

/// <summary>The saved state of one opened mine; its position in the mine list is <see cref="MineOrder"/>.</summary>
public sealed class MineSavegame
{
    private const int MinesPerContinent = 5;

    /// <summary>A <see cref="Data.ContinentType"/> value.</summary>
    public int ContinentIndex;

    /// <summary>Number of the mine within its continent, 0–4.</summary>
    public int MineIndex;

    public int PrestigeCount;

    /// <summary>Idle income in cash per second, kept current by the mine model.</summary>
    public double IdleCash;

    /// <summary>Extra idle cash earned by boosts in the current idle period.</summary>
    public double IdleBonusCashGain;

    /// <summary>Ticks of the last warehouse delivery: the start of an idle period.</summary>
    public long MineLastTimeVisit;

    public long MineBoostx2EndTime;

    /// <summary>An <see cref="Data.UnlockState"/> value of the current rock barrier.</summary>
    public int MileStoneUnlockState;

    public long MileStoneStartTime;

    public int AdMileStoneCount;

    public long AdMileStoneEndTime;

    /// <summary>0 (never upgraded) counts as level 1.</summary>
    public int ElevatorLevel;

    /// <summary>0 (never upgraded) counts as level 1.</summary>
    public int GroundLevel;

    /// <summary>Level of each shaft slot shown, tier 1 first; 0 while the slot is not bought.</summary>
    public List<int> CorridorLevel = [];

    public int CorridorManagerOrder;

    public int ElevatorManagerOrder;

    public int GroundManagerOrder;

    /// <summary><see cref="ManagerSavegame.BuyOrder"/> of the assigned elevator manager, −1 for none.</summary>
    public int ElevatorCurrentManager = SaveConstants.NO_MANAGER;

    /// <summary><see cref="ManagerSavegame.BuyOrder"/> of the assigned warehouse manager, −1 for none.</summary>
    public int GroundCurrentManager = SaveConstants.NO_MANAGER;

    /// <summary>Shaft tier → <see cref="ManagerSavegame.BuyOrder"/> of its manager.</summary>
    public Dictionary<int, int> CorridorCurrentManager = [];

    public Dictionary<int, ManagerSavegame> CorridorManagerDictionary = [];

    public Dictionary<int, ManagerSavegame> ElevatorManagerDictionary = [];

    public Dictionary<int, ManagerSavegame> GroundManagerDictionary = [];

    [JsonIgnore]
    public int MineOrder => (ContinentIndex * MinesPerContinent) + MineIndex;

    /// <summary>The assigned elevator manager, or null; assigning writes its buy order (null writes −1).</summary>
    [JsonIgnore]
    public ManagerSavegame? ElevatorManagerSavegame
    {
        get => Assigned(ElevatorManagerDictionary, ElevatorCurrentManager);
        set => ElevatorCurrentManager = value?.BuyOrder ?? SaveConstants.NO_MANAGER;
    }

    /// <summary>The assigned warehouse manager, or null; assigning writes its buy order (null writes −1).</summary>
    [JsonIgnore]
    public ManagerSavegame? GroundManagerSavegame
    {
        get => Assigned(GroundManagerDictionary, GroundCurrentManager);
        set => GroundCurrentManager = value?.BuyOrder ?? SaveConstants.NO_MANAGER;
    }

    /// <summary>The manager assigned to the shaft of <paramref name="tier"/>, or null.</summary>
    public ManagerSavegame? GetCorridorSavegame(int tier) =>
        CorridorCurrentManager.TryGetValue(tier, out var buyOrder) ? Assigned(CorridorManagerDictionary, buyOrder) : null;

    public void SetCorridorSavegame(int tier, int buyOrder) => CorridorCurrentManager[tier] = buyOrder;

    public void RemoveCorridorSavegame(int tier) => CorridorCurrentManager.Remove(tier);

    /// <summary>
    /// Idle cash waiting to be collected at <paramref name="nowTicks"/>: the idle rate times the
    /// whole seconds since the last delivery (at most 30 days), doubled by the permanent ×2
    /// income, plus the boosts' extra.
    /// </summary>
    public double CurrentIdleCash(long nowTicks, bool hasIncomeX2)
    {
        if (MineLastTimeVisit == 0)
        {
            return 0;
        }

        // A clock set back before the last visit counts as no time away rather than negative cash.
        var elapsedTicks = Math.Clamp(nowTicks - MineLastTimeVisit, 0, SaveConstants.IDLE_MAX_SECONDS * TimeSpan.TicksPerSecond);
        var seconds = elapsedTicks / TimeSpan.TicksPerSecond;
        var idleCash = IdleCash * seconds;
        if (hasIncomeX2)
        {
            idleCash *= 2;
        }

        return idleCash + IdleBonusCashGain;
    }

    private static ManagerSavegame? Assigned(Dictionary<int, ManagerSavegame> managers, int buyOrder) =>
        buyOrder != SaveConstants.NO_MANAGER && managers.TryGetValue(buyOrder, out var manager) ? manager : null;
}
