using System.Text.Json.Serialization;
using Delvara.Game.Data;

namespace Delvara.Game.Core.Save;

/// <summary>
/// The player's whole state, stored as one JSON document under "SaveGameData". The fields are
/// written in declaration order under their own names.
/// </summary>
public sealed class SavegameData
{
    private const int MinesPerContinent = 5;

    /// <summary>Format version; set at every load.</summary>
    public double SavegameVersion;

    /// <summary>Ticks when the app last went to the background or quit.</summary>
    public double LastLoginTime;

    /// <summary>Position of the mine being shown.</summary>
    public int CurrentMine;

    /// <summary>Position of the newest opened mine.</summary>
    public int CurrentMineUnlocked;

    /// <summary>Highest continent bought.</summary>
    public int CurrentContinentUnlocked;

    /// <summary>Opened shafts of the newest mine.</summary>
    public int CurrentShaftUnlocked;

    public double Cash = SaveConstants.START_CASH;
    public double SandCash = SaveConstants.START_CASH;
    public double SakuraCash = SaveConstants.START_CASH;
    public double SuperCash;
    public double CashNetworth;
    public double SandCashNetWorth;
    public double SakuraCashNetworth;
    public double SuperCashNetworth;
    public int SkillPointGrass;
    public int SkillPointSand;
    public int SkillPointSakura;
    public int SkillPointGrassBuyCash;
    public int SkillPointSandBuyCash;
    public int SkillPointSakuraBuyCash;
    public int SkillPointGrassNetworth;
    public int SkillPointSandNetworth;
    public int SkillPointSakuraNetworth;
    public bool UnlockedLaboratory;
    public bool UnlockedWorkshop;
    public bool UnlockedExpedition;

    /// <summary>One entry per opened mine, by position; null only until the save game is loaded.</summary>
    public List<MineSavegame> Mines = null!;

    /// <summary>Item id → count owned.</summary>
    public Dictionary<int, int> Inventory = [];

    /// <summary>Boost income factor → ticks when the queued boosts of that factor end.</summary>
    public Dictionary<double, long> BoostMultipleEndTime = [];

    /// <summary>Boost income factor → ticks when the current run of that factor began.</summary>
    public Dictionary<double, long> BoostMultipleStartTime = [];

    /// <summary>Accepted coupon codes, lower case.</summary>
    public List<string> CouponSubmitList = [];

    public int DailyRewardCycleCount;
    public long DailyRewardLastTime;
    public long ChestReceiveLastTime;
    public int ChestReceivedFromAdDaily;

    /// <summary>Notification type → id of the scheduled device notification.</summary>
    public Dictionary<int, long> LocalNotificationDictionary = [];

    /// <summary>Older marker of the permanent ×2 income; see <see cref="IAPCheckHavePurchaseIncomeX2"/>.</summary>
    public bool IAPHavePurchaseIncomeX2;

    /// <summary>Product id of every in-app package bought, one entry per purchase.</summary>
    public List<string> PurchasedIAPPackage = [];

    /// <summary>Skill id → level reached.</summary>
    public Dictionary<int, int> SkillSaveGame = [];

    /// <summary>Card id → card state; one entry per card of the card table after load.</summary>
    public Dictionary<int, CollectibleSavegame> CollectibleSavegames = [];

    public bool HasOpenTutorialChest;

    /// <summary><see cref="ChestType"/> value → chests owned.</summary>
    public Dictionary<int, int> ChestSavegames = [];

    public int CurrentActiveCorridorCard = SaveConstants.START_CORRIDOR_CARD;
    public int CurrentActiveGroundCard = SaveConstants.START_GROUND_CARD;
    public int CurrentActiveElevatorCard = SaveConstants.START_ELEVATOR_CARD;
    public long ExpeditionRefreshTime;
    public long ExpeditionLastTime;
    public long ExpeditionLastBoostTime;

    /// <summary>The expeditions currently offered.</summary>
    public List<ExpeditionSavegame>? ExpeditionChooseList;

    /// <summary>The expedition under way, or null.</summary>
    public ExpeditionSavegame? CurrentExpedition;

    [JsonIgnore]
    public int CurrentContinent => CurrentMine / MinesPerContinent;

    [JsonIgnore]
    public int CurrentMineIndex => CurrentMine % MinesPerContinent;

    [JsonIgnore]
    public int CurrentMineUnlockedIndex => CurrentMineUnlocked % MinesPerContinent;

    [JsonIgnore]
    public bool IAPCheckHavePurchaseTest => PurchasedIAPPackage.Contains(SaveConstants.TEST_PRODUCT);

    /// <summary>
    /// Whether the permanent ×2 income has been bought. A save that carries only the older marker
    /// gets the product added to its purchase list here, so the list alone tells from then on.
    /// </summary>
    [JsonIgnore]
    public bool IAPCheckHavePurchaseIncomeX2
    {
        get
        {
            if (IAPHavePurchaseIncomeX2 && !PurchasedIAPPackage.Contains(SaveConstants.X2_CASH_INCOME_PRODUCT))
            {
                PurchasedIAPPackage.Add(SaveConstants.X2_CASH_INCOME_PRODUCT);
            }

            return PurchasedIAPPackage.Contains(SaveConstants.X2_CASH_INCOME_PRODUCT);
        }
    }

    /// <summary>The card equipped for the workers of <paramref name="managerArea"/>.</summary>
    public int CurrentActiveWorkerCard(ManagerArea managerArea) => managerArea switch
    {
        ManagerArea.Elevator => CurrentActiveElevatorCard,
        ManagerArea.Ground => CurrentActiveGroundCard,
        _ => CurrentActiveCorridorCard,
    };

    /// <summary>Equips a card for the workers of <paramref name="managerArea"/>; other areas change nothing.</summary>
    public void SetActiveWorkerCard(int collectibleID, ManagerArea managerArea)
    {
        switch (managerArea)
        {
            case ManagerArea.Elevator:
                CurrentActiveElevatorCard = collectibleID;
                break;
            case ManagerArea.Ground:
                CurrentActiveGroundCard = collectibleID;
                break;
            case ManagerArea.Corridor:
                CurrentActiveCorridorCard = collectibleID;
                break;
        }
    }
}
