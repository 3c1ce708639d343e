/*
 * Drives a whole game without a window to check GameController: start-up, scene changes, autosave,
 * wallet, mines and the reset of all data. TestGame.Boot stops in the loading scene and BootToMine
 * goes on to the mine. From there a test moves frame time with Headless.Run or wall-clock time
 * with Clock.Advance, and these are separate: running frames drives loading and autosave, while
 * the clock supplies the time stamps. Results are read from the active scene, the save record or
 * the number of writes to the store.
 */
using Delvara.Engine.Hosting;
using Delvara.Game.Core;
using Delvara.Game.Core.Scenes;
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Core;

public sealed class GameControllerTests
{
    [Fact]
    public void Start_goes_from_init_through_loading_to_the_mine()
    {
        TestGame game = TestGame.Boot();
        Assert.Equal(SCENE.LOAD, game.Host.Scenes.ActiveScene?.Name);

        game.Headless.Run(0.5);
        // Taken while the loading scene is active, because the bar is still checked after that
        // scene has been replaced.
        var loading = game.Host.Scenes.ActiveScene!.Root.GetBehaviour<LoadSceneController>()!;
        // A range, since the width at half a second depends on how the frames fall.
        Assert.InRange(loading.BarWidth, 180f, 250f);
        Assert.Equal(SCENE.LOAD, game.Host.Scenes.ActiveScene.Name);

        // Brings the total to 1.02 seconds, just past the point where loading ends. The bar must
        // be full by then and the loading scene gone, leaving one scene.
        game.Headless.Run(0.52);
        Assert.Equal(LoadSceneController.BAR_WIDTH, loading.BarWidth);
        Assert.Equal(SCENE.MINE, game.Host.Scenes.ActiveScene!.Name);
        Assert.Single(game.Host.Scenes.Scenes);
    }

    [Fact]
    public void Autosave_writes_five_seconds_after_start_and_every_five_seconds_of_game_time()
    {
        var store = new CountingStore();
        TestGame game = TestGame.Boot(store);
        // Start-up writes the save too, so autosaves are counted from here.
        int afterStart = store.Writes("SaveGameData");

        game.Headless.Run(4.9);
        Assert.Equal(afterStart, store.Writes("SaveGameData"));
        // 4.9 + 0.2 = 5.1 seconds, just past the first autosave.
        game.Headless.Run(0.2);
        Assert.Equal(afterStart + 1, store.Writes("SaveGameData"));

        // A time scale of 0 stops game time, so twenty more seconds of frames bring no save.
        game.Host.Clock.TimeScale = 0f;
        game.Headless.Run(20);
        Assert.Equal(afterStart + 1, store.Writes("SaveGameData"));

        game.Host.Clock.TimeScale = 1f;
        game.Headless.Run(10);
        // Game time goes on from 5.1 to 15.1 seconds and passes 10 and 15: two more writes, three
        // in all.
        Assert.Equal(afterStart + 3, store.Writes("SaveGameData"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_to_the_background_or_quitting_stamps_and_saves(bool quit)
    {
        var store = new CountingStore();
        TestGame game = TestGame.BootToMine(store);
        int before = store.Writes("SaveGameData");
        // Moves the clock without running a frame. The stamp must therefore be newer than the one
        // from the start, and no autosave can add to the count.
        game.Clock.Advance(TimeSpan.FromMinutes(3));

        if (quit)
        {
            game.Host.Quit();
        }
        else
        {
            game.Host.SetPaused(true);
        }

        // Exactly one write: the stamp has to be set before the save, or the stored record would
        // hold the old time.
        Assert.Equal(before + 1, store.Writes("SaveGameData"));
        Assert.Equal((double)TimeUtils.NowTicks(game.Clock), game.Data.SavegameData!.LastLoginTime);
        Assert.Contains(game.Notifications.Scheduled.Values, n => n.Title == "Your Rewards Await");
    }

    [Fact]
    public void Daily_notification_is_due_tomorrow_at_nine()
    {
        TestGame game = TestGame.BootToMine();
        game.Host.SetPaused(true);

        var (delay, _, text) = Assert.Single(game.Notifications.Scheduled.Values);
        DateTime now = new(TimeUtils.NowTicks(game.Clock));
        // The notification is scheduled as a delay, so adding it to the current game time must
        // give nine o'clock on the next day, whatever the hour is now.
        Assert.Equal(now.Date.AddDays(1).AddHours(9), now + delay);
        Assert.StartsWith("Receive your rewards today: ", text, StringComparison.Ordinal);
        // The scheduled notification is also recorded in the save, under its type number.
        Assert.True(game.Data.SavegameData!.LocalNotificationDictionary.ContainsKey((int)LocalNotificationType.DailyNotification));
    }

    [Fact]
    public void A_callback_appended_during_a_walk_is_called_in_the_same_walk()
    {
        TestGame game = TestGame.Boot();
        var calls = new List<string>();
        CallbackList list = game.Controller.OnMineCashChangeCallback;
        list.Add(() =>
        {
            calls.Add("first");
            // Adds to the list that is being walked. A foreach over a List would throw here, and a
            // walk over a copy would miss the new entry; CallbackList has to reach it in the same
            // pass.
            list.Add(() => calls.Add("appended"));
        });
        game.Controller.OnGlobalCashChangeCallback.Add(() => calls.Add("global"));

        game.Controller.InvokeOnCashChangeCallback();

        // The mine list is finished, with the appended entry, before the global list starts.
        Assert.Equal(["first", "appended", "global"], calls);
    }

    [Fact]
    public void Wallet_operations_reach_the_save_game_and_the_change_lists()
    {
        TestGame game = TestGame.Boot();
        int cashCalls = 0;
        game.Controller.OnMineCashChangeCallback.Add(() => cashCalls++);

        // A new game holds 10: adding 40 makes 50, paying 45 leaves 5, and 1000 is refused without
        // touching the balance.
        game.Controller.AddCash(40);
        bool paid = game.Controller.UseCash(45);
        bool refused = game.Controller.UseCash(1000);

        Assert.True(paid);
        Assert.False(refused);
        Assert.Equal(5.0, game.Data.SavegameData.Cash);
        // One call for the deposit and one for the payment. A refused payment changes nothing and
        // so calls no listener.
        Assert.Equal(2, cashCalls);
    }

    [Fact]
    public void New_mines_follow_the_five_per_continent_numbering()
    {
        TestGame game = TestGame.Boot();
        // Six mines join the one of the new game, giving orders 0 to 6. With five per continent,
        // order 5 is continent 1, mine 0, and order 6 is continent 1, mine 1.
        for (int i = 0; i < 6; i++)
        {
            game.Controller.CreateNewMine();
        }

        var mines = game.Data.SavegameData!.Mines!;
        Assert.Equal(7, mines.Count);
        Assert.Equal(6, game.Data.SavegameData.CurrentMineUnlocked);
        Assert.Equal((1, 0), (mines[5].ContinentIndex, mines[5].MineIndex));
        Assert.Equal((1, 1), (mines[6].ContinentIndex, mines[6].MineIndex));
        Assert.Equal(7, game.Controller.MineModels.Count);
        // Creating mines unlocks them but does not move the player.
        Assert.Equal(0, game.Data.SavegameData.CurrentMine);
    }

    [Fact]
    public void Prestige_resets_a_mine_in_place_with_one_level_more()
    {
        TestGame game = TestGame.Boot();
        game.Controller.CreateNewMine();
        var mine = game.Data.SavegameData!.Mines![1];
        // Gives the mine progress that the reset has to clear.
        mine.ElevatorLevel = 40;
        mine.CorridorLevel.AddRange([12, 7]);
        mine.IdleCash = 99;

        game.Controller.PrestigeMine(1);

        var reset = game.Data.SavegameData.Mines[1];
        // The list entry is replaced by a new record at the same index. Code that holds the old
        // MineSavegame across a prestige would go on changing a record that is no longer saved.
        Assert.NotSame(mine, reset);
        Assert.Equal((0, 1, 1), (reset.ContinentIndex, reset.MineIndex, reset.PrestigeCount));
        Assert.Equal(0, reset.ElevatorLevel);
        Assert.Empty(reset.CorridorLevel);
        Assert.Equal(0, reset.IdleCash);
        // −1 means that no manager is assigned; 0 would be a possible buy order.
        Assert.Equal(-1, reset.ElevatorCurrentManager);
    }

    [Fact]
    public void Going_to_a_mine_passes_through_loading()
    {
        TestGame game = TestGame.BootToMine();
        game.Controller.CreateNewMine();

        game.Controller.GoToMine(1);

        // The target is stored at once, before loading ends, so the mine scene can read it when it
        // starts.
        Assert.Equal(1, game.Data.SavegameData!.CurrentMine);
        Assert.Equal(SCENE.LOAD, game.Host.Scenes.ActiveScene?.Name);
        game.Headless.Run(1.1);
        Assert.Equal(SCENE.MINE, game.Host.Scenes.ActiveScene?.Name);
    }

    [Fact]
    public void World_map_overlay_switches_the_mine_camera_off_and_back_on()
    {
        TestGame game = TestGame.BootToMine();
        var mine = game.Host.Scenes.GetScene(SCENE.MINE)!;

        // Loaded on top of the mine, which stays loaded and remains the active scene; its camera
        // is turned off while the map is open.
        var map = game.Host.Scenes.LoadScene(SCENE.WORLDMAP, Delvara.Engine.Scenes.LoadSceneMode.Additive);
        Assert.False(mine.Camera.Enabled);
        Assert.Equal(SCENE.MINE, game.Host.Scenes.ActiveScene?.Name);

        WorldMapPlaceholder.Close(map);
        Assert.Equal(SCENE.MINE, game.Host.Scenes.ActiveScene?.Name);
        Assert.Null(game.Host.Scenes.GetScene(SCENE.WORLDMAP));
    }

    [Fact]
    public void Deleting_all_data_restarts_with_a_fresh_controller_and_default_save()
    {
        TestGame game = TestGame.BootToMine();
        GameController first = game.Controller;
        // Saved with a balance unlike the default, so that a reset which left the stored text in
        // place would show.
        game.Data.SavegameData!.Cash = 5000;
        game.Data.Savegame();

        first.DeleteDataAndReset();
        // The restart is checked after one frame. The controller is then read again from the game,
        // because the reset creates a new one and the old reference is stale.
        game.Headless.Frame();

        Assert.NotSame(first, game.Controller);
        Assert.Equal(10.0, game.Data.SavegameData!.Cash);
        Assert.Equal(SCENE.LOAD, game.Host.Scenes.ActiveScene?.Name);
    }

    /// <summary>An in-memory store that counts writes per key.</summary>
    private sealed class CountingStore : Delvara.Engine.Platform.IKeyValueStore
    {
        private readonly InMemoryKeyValueStore _inner = new();
        private readonly Dictionary<string, int> _writes = [];

        /// <summary>
        /// A key that was never written counts as 0.
        /// </summary>
        public int Writes(string key) => _writes.GetValueOrDefault(key);

        public bool HasKey(string key) => _inner.HasKey(key);

        public string? GetString(string key) => _inner.GetString(key);

        public void SetString(string key, string value)
        {
            _writes[key] = Writes(key) + 1;
            _inner.SetString(key, value);
        }

        public void DeleteKey(string key) => _inner.DeleteKey(key);
    }
}
