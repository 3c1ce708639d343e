using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Managers;
using Delvara.Game.Mine.MileStone;

namespace Delvara.Balance.Simulation;

/// <summary>
/// Plays the Grass continent with one of the two profiles, buying greedily, and records when each
/// milestone is reached. The mines are the game's mine models over the run's own save game.
/// Deterministic: no random draws.
/// </summary>
public sealed class Simulator
{
    private const double FirstSession = 1800;
    private const double CheckInEvery = 3600;
    private const double CheckInLength = 60;

    // The ad boost runs whenever the player is there to renew it.
    private const double AdBoost = 2;

    // Idle cash of a mine with its ad boost running, collected after an ad: ×2 twice.
    private const double IdleWithAds = 4;

    // A goal is saved for once it costs less than this much of the player's income.
    private const double WindowSavingHorizon = 900;
    private const double CheckInSavingHorizon = 3 * CheckInEvery;

    // While saving, only purchases below this share of the goal are still made.
    private const double SpendWhileSaving = 0.01;

    private readonly EconomyContext _economy;
    private readonly Profile _profile;
    private readonly List<MineState> _mines = [];
    private readonly Dictionary<Milestone, double> _reached = [];
    private readonly Dictionary<Station, double> _bottleneckTime = [];
    private double _now;
    private double _cash;
    private bool _laboratory;
    private Station? _lastBottleneck;

    public Simulator(Economy economy, Profile profile)
    {
        _economy = economy.NewRun();
        _cash = _economy.Data.SavegameData.Cash;
        _profile = profile;
        _mines.Add(new MineState(_economy, 0));
    }

    /// <summary>The run's tables and save game, which the mines' models read and the purchases write.</summary>
    public EconomyContext Context => _economy;

    /// <summary>The continent's mines in opening order.</summary>
    public IReadOnlyList<MineState> Mines => _mines;

    public IReadOnlyDictionary<Milestone, double> Reached => _reached;

    public IReadOnlyDictionary<Station, double> BottleneckTime => _bottleneckTime;

    public int BottleneckSwitches { get; private set; }

    public double SuperCash { get; private set; }

    public double SuperCashAfterFirstSession { get; private set; }

    /// <summary>When set, each new shaft and mine is written here with the time and income.</summary>
    public TextWriter? Trace { get; set; }

    private MineState Current => _mines[^1];

    public Simulator Run(double maxSeconds)
    {
        while (_now < maxSeconds && !_reached.ContainsKey(Milestone.SandContinent))
        {
            if (_profile == Profile.WindowOpen || _now < FirstSession)
            {
                Play(_profile == Profile.WindowOpen ? maxSeconds : FirstSession);
                continue;
            }

            Away(CheckInEvery - CheckInLength);
            Play(_now + CheckInLength);
        }

        return this;
    }

    /// <summary>The player is in the newest mine: buy what pays, save for goals, let time pass.</summary>
    private void Play(double until)
    {
        while (_now < until && !_reached.ContainsKey(Milestone.SandContinent))
        {
            if (TryBuy(out var waitFor))
            {
                continue;
            }

            var income = ActiveIncome();
            var wait = income > 0 && waitFor > _cash ? (waitFor - _cash) / income : until - _now;
            var barrierEnd = Current.BarrierPaidAt is not null && Current.BarrierEndsAt > _now ? Current.BarrierEndsAt - _now : double.MaxValue;
            Pass(Math.Max(Math.Min(Math.Min(wait, barrierEnd), until - _now), 1e-3), income);
        }
    }

    private void Away(double seconds) => Pass(seconds, IdleIncome());

    private void Pass(double seconds, double income)
    {
        var bottleneck = Current.Bottleneck;
        _bottleneckTime[bottleneck] = _bottleneckTime.GetValueOrDefault(bottleneck) + seconds;
        _cash += income * seconds;
        if (_now < FirstSession && _now + seconds >= FirstSession)
        {
            SuperCashAfterFirstSession = SuperCash;
        }

        _now += seconds;
    }

    private double ActiveIncome()
    {
        var others = 0.0;
        for (var i = 0; i < _mines.Count - 1; i++)
        {
            others += _mines[i].IdleRate * IdleWithAds;
        }

        return (Current.ActiveRate * AdBoost) + others;
    }

    private double IdleIncome() => _mines.Sum(m => m.IdleRate * IdleWithAds);

    private double SavingIncome() => _profile == Profile.WindowOpen || _now < FirstSession
        ? ActiveIncome() * WindowSavingHorizon
        : ((IdleIncome() * (CheckInEvery - CheckInLength)) + (ActiveIncome() * CheckInLength)) / CheckInEvery * CheckInSavingHorizon;

    private bool TryBuy(out double waitFor)
    {
        var limit = double.MaxValue;
        waitFor = double.MaxValue;
        foreach (var goal in Goals())
        {
            if (goal.Cost <= _cash)
            {
                Pay(goal);
                return true;
            }

            if (goal.Cost <= SavingIncome())
            {
                limit = goal.Cost * SpendWhileSaving;
                waitFor = goal.Cost;
                break;
            }
        }

        var best = Options.Best(Current, _now, limit, reward => SuperCash += reward);
        if (best is { } option && option.Cost <= _cash)
        {
            Pay(option);
            return true;
        }

        waitFor = Math.Min(waitFor, best?.Cost ?? double.MaxValue);
        return false;
    }

    private void Pay(Purchase purchase)
    {
        var shafts = Current.Shafts;
        var mines = _mines.Count;
        _cash -= purchase.Cost;
        purchase.Apply();
        if (Trace is not null && (Current.Shafts != shafts || _mines.Count != mines))
        {
            Trace.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{PacingReport.Duration(_now),10} mine {_mines.Count - 1} tier {Current.Shafts,2} income {ActiveIncome():E2} idle {IdleIncome():E2} E{Current.Elevator.Level} W{Current.Warehouse.Level} L1={Current.ShaftLevel(1)}"));
        }

        Record();
    }

    /// <summary>What the player saves for, most urgent first: managers, the barrier, the next mine, the laboratory, the next continent.</summary>
    private IEnumerable<Purchase> Goals()
    {
        var mine = Current;
        if (mine.ShaftLevel(1) >= 2)
        {
            foreach (var manager in Managers(mine))
            {
                yield return manager;
            }
        }

        if (mine.BarrierAhead && mine.BarrierPaidAt is null)
        {
            var hours = MISC_PARAMS.MILE_STONE_DELAY_TIME[mine.Shafts];
            yield return new Purchase(MISC_PARAMS.MILESTONE_BREAK_COST[mine.Shafts], () =>
            {
                mine.BarrierPaidAt = _now;
                mine.BarrierEndsAt = _now + BarrierWaitWithAds(hours);
            });
        }

        if (_mines.Count < Model.MineRows.MinesPerContinent)
        {
            var next = _mines.Count;
            yield return new Purchase(_economy.Data.MineFactorsEntityParams[next][0].Cost, () => _mines.Add(new MineState(_economy, next)));
        }

        if (!_laboratory)
        {
            yield return new Purchase(MISC_PARAMS.PRICE_UNLOCK_LABORATORY, () => _laboratory = true);
        }

        if (_mines.Count == Model.MineRows.MinesPerContinent)
        {
            yield return new Purchase(MISC_PARAMS.PRICE_CONTINENT_SAND, () => _reached[Milestone.SandContinent] = _now);
        }
    }

    private static IEnumerable<Purchase> Managers(MineState mine)
    {
        for (var tier = 1; tier <= mine.Shafts; tier++)
        {
            if (!mine.ShaftManaged(tier))
            {
                var t = tier;
                yield return new Purchase(mine.ManagerPrice(ManagerArea.Corridor), () => mine.Hire(ManagerArea.Corridor, t));
                if (tier == 1)
                {
                    break;
                }
            }
        }

        if (!mine.ElevatorManaged)
        {
            yield return new Purchase(mine.ManagerPrice(ManagerArea.Elevator), () => mine.Hire(ManagerArea.Elevator));
        }

        if (!mine.WarehouseManaged)
        {
            yield return new Purchase(mine.ManagerPrice(ManagerArea.Ground), () => mine.Hire(ManagerArea.Ground));
        }
    }

    /// <summary>
    /// The wait of a barrier of <paramref name="hours"/> when the player watches its ads as soon as
    /// they are offered: each takes half an hour off, and after two the button cools down for an hour.
    /// </summary>
    public static double BarrierWaitWithAds(int hours)
    {
        var adSkip = (double)MileStoneConst.AD_SKIP_TICKS / TimeSpan.TicksPerSecond;
        var remaining = hours * (double)TIME.HOUR;
        var waited = 0.0;
        while (true)
        {
            remaining -= MISC_PARAMS.AD_MILESTONE_MAX * adSkip;
            if (remaining <= MISC_PARAMS.AD_MILESTONE_COOLDOWN)
            {
                return waited + Math.Max(remaining, 0);
            }

            waited += MISC_PARAMS.AD_MILESTONE_COOLDOWN;
            remaining -= MISC_PARAMS.AD_MILESTONE_COOLDOWN;
        }
    }

    private void Record()
    {
        var first = _mines[0];
        Mark(Milestone.FirstShaft, first.ShaftLevel(1) > 0);
        Mark(Milestone.FirstShaftManager, first.ShaftManaged(1));
        Mark(Milestone.ElevatorAndWarehouseManagers, first.ElevatorManaged && first.WarehouseManaged);
        Mark(Milestone.Tier5, first.ShaftLevel(5) > 0);
        Mark(Milestone.FirstBarrier, first.Shafts > 5 || (first.Shafts == 5 && first.BarrierPaidAt is not null));
        Mark(Milestone.Tier10, first.ShaftLevel(10) > 0);
        Mark(Milestone.SecondBarrier, first.Shafts > 10 || (first.Shafts == 10 && first.BarrierPaidAt is not null));
        Mark(Milestone.Laboratory, _laboratory);
        Mark(Milestone.SecondMine, _mines.Count > 1);
        var bottleneck = Current.Bottleneck;
        if (_lastBottleneck is { } last && last != bottleneck)
        {
            BottleneckSwitches++;
        }

        _lastBottleneck = bottleneck;
    }

    private void Mark(Milestone milestone, bool reached)
    {
        if (reached)
        {
            _reached.TryAdd(milestone, _now);
        }
    }
}
