using System.Globalization;
using Delvara.Engine.Hosting;
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;

namespace Delvara.Game.Mine;

/// <summary>
/// Developer saves of the first mine at chosen stages, for screenshots, frame-rate checks and
/// benchmarks: the save is shaped as an earlier run would have left it, every station managed.
/// </summary>
public static class PreparedMines
{
    /// <summary>Five managed shafts, the elevator and the warehouse at the first levels that keep up.</summary>
    public const string MANAGED_5 = "managed-5";

    /// <summary>Twenty-four managed shafts with tier 25 offered, deep enough for the lower tiers' art.</summary>
    public const string DEEP = "deep";

    /// <summary>Thirty managed shafts at level 800, the elevator and the warehouse at 2400: the largest crews.</summary>
    public const string BUSIEST = "busiest";

    // Junior managers of the shipped table, one for each station.
    private const int CorridorManagerId = 21;
    private const int GroundManagerId = 0;
    private const int ElevatorManagerId = 30;
    private const int MINES_PER_CONTINENT = 5;

    /// <summary>Five shafts, only the first managed, and the cash for the rock barrier below them.</summary>
    public const string BARRIER = "barrier";

    /// <summary>The first mine of the Sand continent with five managed shafts (its mines before it opened, untouched).</summary>
    public const string SAND = "sand";

    /// <summary>The first mine of the Sakura continent with five managed shafts.</summary>
    public const string SAKURA = "sakura";

    public static IReadOnlyList<string> Names { get; } = [MANAGED_5, DEEP, BUSIEST, BARRIER, SAND, SAKURA];

    /// <summary>Shapes the current mine of <paramref name="data"/> into the prepared stage <paramref name="name"/>.</summary>
    public static void Shape(SavegameData data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (name is SAND or SAKURA)
        {
            OpenFirstMineOf(data, name == SAND ? ContinentType.Sand : ContinentType.Sakura);
        }

        MineSavegame mine = data.Mines[data.CurrentMine];
        switch (name)
        {
            case MANAGED_5 or SAND or SAKURA:
                Shafts(mine, [30, 20, 15, 10, 5], 40, 40);
                switch (name)
                {
                    case SAND:
                        data.SandCash = 2.5e5;
                        break;
                    case SAKURA:
                        data.SakuraCash = 2.5e5;
                        break;
                    default:
                        data.Cash = 2.5e5;
                        break;
                }

                data.SuperCash = 120;
                break;
            case DEEP:
                Shafts(mine, [.. Enumerable.Range(0, 24).Select(i => 700 - (i * 25))], 1800, 1800);
                data.Cash = 4.2e27;
                data.SuperCash = 3450;
                break;
            case BUSIEST:
                Shafts(mine, [.. Enumerable.Repeat(MISC_PARAMS.CORRIDOR_MAX_LEVEL, MISC_PARAMS.CORRIDOR_MAX_TIER)], MISC_PARAMS.ELEVATOR_MAX_LEVEL, MISC_PARAMS.WAREHOUSE_MAX_LEVEL);
                data.Cash = 1.5e40;
                data.SuperCash = 98765;
                break;
            case BARRIER:
                Shafts(mine, [60, 40, 30, 20, 10], 40, 40, managedShafts: 1);
                data.Cash = 3e8;
                data.SuperCash = 0;
                break;
            default:
                throw new ArgumentException($"No prepared mine '{name}' (known: {string.Join(", ", Names)}).", nameof(name));
        }

        data.CurrentShaftUnlocked = mine.CorridorLevel.Count(level => level > 0);
        data.UnlockedWorkshop = data.CurrentShaftUnlocked >= MineController.WORKSHOP_SHAFTS;
        mine.MineLastTimeVisit = 0;
    }

    /// <summary>
    /// Boots the game once on <paramref name="services"/>, shapes its save into <paramref name="name"/>
    /// and stores it, so that the next boot on the same store opens the prepared mine.
    /// </summary>
    public static void PrepareStore(PlatformServices services, ManualClock clock, string name)
    {
        var headless = new HeadlessHost(services, clock);
        GameApp.Boot(headless.Host);
        headless.Frame();
        DataManager data = headless.Host.Get<DataManager>() ?? throw new InvalidOperationException("The game did not start.");
        Shape(data.SavegameData, name);
        data.Savegame();
    }

    /// <summary>Adds the mines up to the continent's first, as if each had been opened in turn, and goes there.</summary>
    private static void OpenFirstMineOf(SavegameData data, ContinentType continent)
    {
        int target = (int)continent * MINES_PER_CONTINENT;
        while (data.Mines.Count <= target)
        {
            int count = data.Mines.Count;
            data.Mines.Add(new MineSavegame { ContinentIndex = count / MINES_PER_CONTINENT, MineIndex = count % MINES_PER_CONTINENT });
        }

        data.CurrentMineUnlocked = Math.Max(data.CurrentMineUnlocked, target);
        data.CurrentMine = target;
    }

    private static void Shafts(MineSavegame mine, IReadOnlyList<int> levels, int elevator, int ground, int? managedShafts = null)
    {
        int managed = managedShafts ?? levels.Count;
        mine.CorridorLevel = [.. levels];
        mine.CorridorCurrentManager.Clear();
        mine.CorridorManagerDictionary.Clear();
        for (int i = 0; i < managed; i++)
        {
            int tier = i + 1;
            mine.CorridorManagerDictionary[i] = Manager(i, CorridorManagerId, "Mine Shaft Manager #");
            mine.SetCorridorSavegame(tier, i);
        }

        mine.CorridorManagerOrder = managed;
        mine.ElevatorLevel = elevator;
        mine.ElevatorManagerDictionary.Clear();
        mine.ElevatorManagerDictionary[0] = Manager(0, ElevatorManagerId, "Elevator Manager #");
        mine.ElevatorCurrentManager = 0;
        mine.ElevatorManagerOrder = 1;
        mine.GroundLevel = ground;
        mine.GroundManagerDictionary.Clear();
        mine.GroundManagerDictionary[0] = Manager(0, GroundManagerId, "Warehouse Manager #");
        mine.GroundCurrentManager = 0;
        mine.GroundManagerOrder = 1;
    }

    private static ManagerSavegame Manager(int order, int id, string title) => new()
    {
        BuyOrder = order,
        ManagerID = id,
        ManagerName = title + (order + 1).ToString(CultureInfo.InvariantCulture),
    };
}
