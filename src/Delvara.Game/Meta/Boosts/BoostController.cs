using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// The income boosts of the run: the current mine's ad boost, the item boosts of every mine and
/// the permanent ×2 purchase. Every warehouse delivery is multiplied by <see cref="TotalBoostFactor"/>.
/// The factors and remaining times are rebuilt every frame from the stored end times, so boosts
/// run on while the game is closed.
/// </summary>
public sealed partial class BoostController : BaseController
{
    private DataManager? _data;
    private TimeProvider _clock = TimeProvider.System;
    private ILogger _log = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

    /// <summary>The research totals; the saved skill levels unless the game sets its skill controller.</summary>
    public IBoostSkills Skills { get; set; } = null!;

    /// <summary>The current mine's ad boost is running.</summary>
    public bool IsInAdBoostTime { get; private set; }

    /// <summary>Ticks left of the current mine's ad boost.</summary>
    public long CurrentAdRemainTime { get; private set; }

    /// <summary>Sum of the factors of the running item boosts; 1 when none runs.</summary>
    public double CurrentItemBoostFactor { get; private set; } = 1.0;

    /// <summary>Ticks left of the item boost that ends first; 0 when none runs.</summary>
    public long CurrentItemRemainTime { get; private set; }

    /// <summary>Item factor → ticks left, for each running item factor.</summary>
    public Dictionary<double, long> BoostItemRemainTime { get; } = [];

    public double CurrentAdBoostFactor => IsInAdBoostTime ? Skills.AdCurrentx2BoostFactor() : 1.0;

    public double CurrentIAPItemBoostFactor => Save?.IAPCheckHavePurchaseIncomeX2 == true ? BoostConst.IAP_INCOME_FACTOR : 1.0;

    /// <summary>The factor every delivered load is multiplied by.</summary>
    public double TotalBoostFactor => CurrentAdBoostFactor * CurrentItemBoostFactor * CurrentIAPItemBoostFactor;

    /// <summary>Whether any boost is running now.</summary>
    public bool HaveBoost => TotalBoostFactor - 1 > 0;

    /// <summary>The shorter of the ad and item remaining times, ignoring a zero one; 0 when both are zero.</summary>
    public long MinRemainTime => (CurrentAdRemainTime, CurrentItemRemainTime) switch
    {
        (0, var item) => item,
        (var ad, 0) => ad,
        var (ad, item) => Math.Min(ad, item),
    };

    /// <summary>Seconds one watched ad adds to a mine's ad boost.</summary>
    public double AdBoostx2SingleDuration =>
        BoostSkills.Stretched(MISC_PARAMS.MINE_BOOST_x2_DURATION_EACH * (double)TIME.HOUR, Skills.AdSingleBoostx2Duration);

    /// <summary>The longest ad boost that can be stacked ahead of now, in seconds.</summary>
    public double AdBoostx2MaxDuration =>
        BoostSkills.Stretched(MISC_PARAMS.MINE_BOOST_X2_MAX_DURATION * (double)TIME.HOUR, Skills.AdMaxBoostx2Duration);

    /// <summary>Ticks when the current mine's ad boost ends, 0 for none.</summary>
    public long MineBoostx2EndTime
    {
        get => CurrentMine?.MineBoostx2EndTime ?? 0;
        set
        {
            if (CurrentMine is { } mine)
            {
                mine.MineBoostx2EndTime = value;
            }
        }
    }

    private SavegameData? Save => _data?.SavegameData;

    private MineSavegame? CurrentMine =>
        Save is { } save && save.CurrentMine >= 0 && save.CurrentMine < save.Mines.Count ? save.Mines[save.CurrentMine] : null;

    private long Now => TimeUtils.NowTicks(_clock);

    /// <summary>Binds the controller to the game's data and clock; the host does this at start.</summary>
    public void Init(DataManager data, TimeProvider clock, IBoostSkills? skills = null)
    {
        _data = data;
        _clock = clock;
        _log = data.LoggerFactory.CreateLogger<BoostController>();
        Skills = skills ?? Skills ?? new SavedResearchTotals(data);
    }

    public override void Start()
    {
        if (_data is null && Host.Get<DataManager>() is { } data)
        {
            Init(data, Host.WallClock);
        }
    }

    public override void Update(float deltaTime) => Refresh();

    /// <summary>The frame's work, in its fixed order: pay ended boosts, then rebuild the factors.</summary>
    public void Refresh()
    {
        if (CurrentMine is null)
        {
            return;
        }

        CalculateIdleCashBonus(true);
        CalculateAdBoostFactor();
        CalculateItemBoostFactor();
    }

    public void CalculateAdBoostFactor()
    {
        long end = MineBoostx2EndTime;
        if (end == 0)
        {
            CurrentAdRemainTime = 0;
            IsInAdBoostTime = false;
            return;
        }

        CurrentAdRemainTime = end - Now;
        IsInAdBoostTime = CurrentAdRemainTime > 0;
        if (!IsInAdBoostTime)
        {
            // An ended boost has no time left; a negative rest would win the shortest-time display.
            CurrentAdRemainTime = 0;
            MineBoostx2EndTime = 0;
        }
    }

    public void CalculateItemBoostFactor()
    {
        BoostItemRemainTime.Clear();
        CurrentItemBoostFactor = 0;
        CurrentItemRemainTime = 0;
        var save = Save!;
        long now = Now;
        foreach (double factor in save.BoostMultipleEndTime.Keys.ToArray())
        {
            long left = save.BoostMultipleEndTime[factor] - now;
            if (left > 0)
            {
                BoostItemRemainTime[factor] = left;
                CurrentItemRemainTime = CurrentItemRemainTime == 0 ? left : Math.Min(CurrentItemRemainTime, left);
                CurrentItemBoostFactor += factor;
            }
            else
            {
                save.BoostMultipleEndTime.Remove(factor);
                save.BoostMultipleStartTime.Remove(factor);
            }
        }

        if (BoostItemRemainTime.Count == 0)
        {
            CurrentItemBoostFactor = 1.0;
            CurrentItemRemainTime = 0;
        }
    }

    /// <summary>
    /// One watched ad on the mine at <paramref name="mineOrder"/>: its ad boost runs one ad's time
    /// longer, but never further than the longest boost ahead of now.
    /// </summary>
    public void MineAdBoostx2(int mineOrder)
    {
        var mine = Save!.Mines[mineOrder];
        long now = Now;

        // A boost that ended unseen (the mine was not open) counts as none, so the ad is never wasted.
        long end = mine.MineBoostx2EndTime < now ? now : mine.MineBoostx2EndTime;
        long single = (long)Math.Floor(AdBoostx2SingleDuration) * TimeSpan.TicksPerSecond;
        long max = (long)Math.Floor(AdBoostx2MaxDuration) * TimeSpan.TicksPerSecond;
        mine.MineBoostx2EndTime = Math.Min(end + single, now + max);
        if (mineOrder == Save.CurrentMine)
        {
            CalculateAdBoostFactor();
        }
    }
}
