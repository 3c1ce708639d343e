/*
 * Supplies the exact JSON that a first start stores and builds a DataManager for tests that bring
 * their own store. DefaultSaveJson embeds DefaultMineJson, so a change to the mine's stored form
 * is made in one place. NewDataManager combines the given store with an asset provider that finds
 * nothing and, unless the caller passes a clock, a fixed one. Tests can therefore compare stored
 * text and time-stamped file names literally.
 */
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Game.Tests.Core;

/// <summary>The stored texts a first start must write, and a data manager over a test store.</summary>
internal static class SaveFixtures
{
    /// <summary>
    /// Compared as plain text, so property order and number form count: 0.0 and 0 are different
    /// here. A current manager of -1 means none is assigned, since 0 is a valid manager key.
    /// </summary>
    public const string DefaultMineJson =
        "{\"ContinentIndex\":0,\"MineIndex\":0,\"PrestigeCount\":0,\"IdleCash\":0.0,\"IdleBonusCashGain\":0.0," +
        "\"MineLastTimeVisit\":0,\"MineBoostx2EndTime\":0,\"MileStoneUnlockState\":0,\"MileStoneStartTime\":0," +
        "\"AdMileStoneCount\":0,\"AdMileStoneEndTime\":0,\"ElevatorLevel\":0,\"GroundLevel\":0,\"CorridorLevel\":[]," +
        "\"CorridorManagerOrder\":0,\"ElevatorManagerOrder\":0,\"GroundManagerOrder\":0," +
        "\"ElevatorCurrentManager\":-1,\"GroundCurrentManager\":-1,\"CorridorCurrentManager\":{}," +
        "\"CorridorManagerDictionary\":{},\"ElevatorManagerDictionary\":{},\"GroundManagerDictionary\":{}}";

    /// <summary>
    /// Tests that look for a changed setting rely on Music being true at the start.
    /// </summary>
    public const string DefaultSettingJson = "{\"HasLikeFanpage\":false,\"Sound\":true,\"Music\":true,\"Notification\":true}";

    /// <summary>The save game of a first start, with the given text of its card collection.</summary>
    public static string DefaultSaveJson(string collectibles) =>
        "{\"SavegameVersion\":3.2,\"LastLoginTime\":0.0,\"CurrentMine\":0,\"CurrentMineUnlocked\":0," +
        "\"CurrentContinentUnlocked\":0,\"CurrentShaftUnlocked\":0,\"Cash\":10.0,\"SandCash\":10.0,\"SakuraCash\":10.0," +
        "\"SuperCash\":0.0,\"CashNetworth\":0.0,\"SandCashNetWorth\":0.0,\"SakuraCashNetworth\":0.0,\"SuperCashNetworth\":0.0," +
        "\"SkillPointGrass\":0,\"SkillPointSand\":0,\"SkillPointSakura\":0,\"SkillPointGrassBuyCash\":0," +
        "\"SkillPointSandBuyCash\":0,\"SkillPointSakuraBuyCash\":0,\"SkillPointGrassNetworth\":0," +
        "\"SkillPointSandNetworth\":0,\"SkillPointSakuraNetworth\":0,\"UnlockedLaboratory\":false," +
        "\"UnlockedWorkshop\":false,\"UnlockedExpedition\":false,\"Mines\":[" + DefaultMineJson + "]," +
        "\"Inventory\":{},\"BoostMultipleEndTime\":{},\"BoostMultipleStartTime\":{},\"CouponSubmitList\":[]," +
        "\"DailyRewardCycleCount\":0,\"DailyRewardLastTime\":0,\"ChestReceiveLastTime\":0,\"ChestReceivedFromAdDaily\":0," +
        "\"LocalNotificationDictionary\":{},\"IAPHavePurchaseIncomeX2\":false,\"PurchasedIAPPackage\":[]," +
        "\"SkillSaveGame\":{},\"CollectibleSavegames\":" + collectibles + ",\"HasOpenTutorialChest\":false," +
        "\"ChestSavegames\":{},\"CurrentActiveCorridorCard\":0,\"CurrentActiveGroundCard\":10," +
        "\"CurrentActiveElevatorCard\":20,\"ExpeditionRefreshTime\":0,\"ExpeditionLastTime\":0," +
        "\"ExpeditionLastBoostTime\":0,\"ExpeditionChooseList\":null,\"CurrentExpedition\":null}";

    /// <summary>A first start at 2024-05-06 07:08:09 UTC (the fake clock's local zone is UTC).</summary>
    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));

    /// <summary>
    /// The default clock is created inside the call, so a test that needs to advance time should
    /// create its own with NewClock, pass it in and keep the reference.
    /// </summary>
    public static DataManager NewDataManager(IKeyValueStore store, TimeProvider? clock = null) =>
        new(new NoAssets(), store, clock ?? NewClock());

    /// <summary>
    /// Answers null for each name, so the manager starts without any card table. That is why a new
    /// game's card collection is written as {} with this provider, and why such tests pass "{}" to
    /// DefaultSaveJson.
    /// </summary>
    private sealed class NoAssets : IAssetProvider
    {
        public string? LoadText(string name) => null;

        public byte[]? LoadBytes(string name) => null;
    }
}
