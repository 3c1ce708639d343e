/*
 * Builds a populated save game for tests, with its size set by the caller. FullSave fills the
 * top-level record, then calls Mine once per position; Mine calls Manager for its three areas, and
 * Expedition supplies both the offered list and the running one. Values come from positions and
 * loop counters, not from a clock or random source, so equal arguments give equal data.
 * Neighbouring records mostly differ, so a swapped or lost entry shows up in a comparison.
 */
using Delvara.Game.Core.Save;

namespace Delvara.Game.Tests.Core.Save;

/// <summary>Save games with every record and collection filled.</summary>
internal static class SaveSamples
{
    /// <summary>
    /// The last mine is the current one, in the same groups of five that Mine uses. With 12 mines,
    /// CurrentMine is 11 and the continent is 11 / 5 = 2, matching the last mine's ContinentIndex 2
    /// and MineIndex 1.
    /// </summary>
    public static SavegameData FullSave(int mines, int shaftsPerMine, int managersPerArea, int cards)
    {
        var data = new SavegameData
        {
            SavegameVersion = 3.2,
            LastLoginTime = 638_500_000_000_000_000d,
            CurrentMine = mines - 1,
            CurrentMineUnlocked = mines - 1,
            CurrentContinentUnlocked = (mines - 1) / 5,
            CurrentShaftUnlocked = shaftsPerMine,
            Cash = 2.5e36,
            SandCash = 1234.5,
            SakuraCash = 0.1,
            SuperCash = 300,
            CashNetworth = 9.87e40,
            SkillPointGrass = 3,
            SkillPointSandNetworth = 12,
            UnlockedLaboratory = true,
            UnlockedWorkshop = true,
            Mines = [.. Enumerable.Range(0, mines).Select(i => Mine(i, shaftsPerMine, managersPerArea))],
            CouponSubmitList = ["welcome", "gift2024"],
            DailyRewardCycleCount = 4,
            DailyRewardLastTime = 638_500_000_000_000_001,
            IAPHavePurchaseIncomeX2 = true,
            PurchasedIAPPackage = ["x2cashincome", "starter1"],
            HasOpenTutorialChest = true,
            CurrentActiveCorridorCard = 3,
            ExpeditionChooseList = [Expedition(0), Expedition(1), Expedition(3)],
            CurrentExpedition = Expedition(2),
        };
        // Item 0 gets count 1 and item 39 gets 40, so no count is zero, while skill values cycle
        // from 0 to 4 and do include zero.
        for (var item = 0; item < 40; item++)
        {
            data.Inventory[item] = item + 1;
            data.SkillSaveGame[item] = item % 5;
        }

        // The keys are doubles, and 2 goes in before 1.5, so insertion order differs from numeric
        // order. Only key 2 also gets a start time.
        data.BoostMultipleEndTime[2] = 638_500_000_100_000_000;
        data.BoostMultipleEndTime[1.5] = 638_500_000_200_000_000;
        data.BoostMultipleStartTime[2] = 638_500_000_000_000_000;
        data.LocalNotificationDictionary[0] = 17;
        data.ChestSavegames[1] = 2;
        for (var card = 0; card < cards; card++)
        {
            // Level cycles through 0, 1 and 2 while Parts follows the id: card 7 has level 1 and 7
            // parts.
            data.CollectibleSavegames[card] = new CollectibleSavegame { CollectibleId = card, Level = card % 3, Parts = card };
        }

        return data;
    }

    /// <summary>
    /// Position 7 gives continent 1, mine 2 within it, prestige 3 and IdleCash 1.23e20 * 8 =
    /// 9.84e20. Shaft levels run from 1 to the shaft count, so each shaft's level also tells its
    /// place in the list.
    /// </summary>
    private static MineSavegame Mine(int position, int shafts, int managersPerArea)
    {
        var mine = new MineSavegame
        {
            ContinentIndex = position / 5,
            MineIndex = position % 5,
            PrestigeCount = position % 4,
            IdleCash = 1.23e20 * (position + 1),
            IdleBonusCashGain = 55.5,
            MineLastTimeVisit = 638_500_000_000_000_000 + position,
            MineBoostx2EndTime = 638_500_001_000_000_000,
            MileStoneUnlockState = 1,
            ElevatorLevel = 2400,
            GroundLevel = 1200,
            CorridorLevel = [.. Enumerable.Range(1, shafts)],
            CorridorManagerOrder = managersPerArea,
            ElevatorManagerOrder = managersPerArea,
            GroundManagerOrder = managersPerArea,
        };
        for (var order = 0; order < managersPerArea; order++)
        {
            mine.CorridorManagerDictionary[order] = Manager(order, "Mine Shaft Manager");
            mine.ElevatorManagerDictionary[order] = Manager(order, "Elevator Manager");
            mine.GroundManagerDictionary[order] = Manager(order, "Warehouse Manager");
            // The first argument counts from 1, while the second is the key just used in the three
            // dictionaries.
            mine.SetCorridorSavegame(order + 1, order);
        }

        // The elevator takes the last manager key and the ground the first: with 3 managers these
        // are 2 and 0.
        mine.ElevatorCurrentManager = managersPerArea - 1;
        mine.GroundCurrentManager = 0;
        return mine;
    }

    private static ManagerSavegame Manager(int order, string label) => new()
    {
        ManagerID = 21 + order,
        ManagerName = label + " #" + (order + 1),
        BuyOrder = order,
        TimeActiveSkill = 638_500_000_000_000_000 + order,
    };

    /// <summary>
    /// Duration grows by 3600 per rarity, so rarity 2 gets 10800. FullSave offers 0, 1 and 3 and
    /// runs 2, which keeps the running expedition distinct from the offered ones.
    /// </summary>
    private static ExpeditionSavegame Expedition(int rarity) => new()
    {
        Rarity = rarity,
        ItemID = [1, 7],
        StartTime = 638_500_000_000_000_000,
        Duration = 3600 * (rarity + 1),
    };
}
