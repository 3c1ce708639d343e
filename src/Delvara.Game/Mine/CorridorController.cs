using System.Globalization;
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Time;
using Delvara.Game.Art;
using Delvara.Game.Data;
using L = Delvara.Game.Mine.MineLayout;

namespace Delvara.Game.Mine;

/// <summary>
/// The column of shafts: every bought shaft plus at most one slot offered for purchase, the
/// purchase sequence, and the hand-over to the rock barrier below every fifth shaft.
/// </summary>
public sealed class CorridorController : MineBehaviour
{
    public const float NEW_SHAFT_DELAY = 0.5f;
    public const float EFFECT_HIDE_DELAY = 1f;
    private const int FirstBarrierCheckedSlots = 2;

    private readonly List<CorridorLevelController> _levels = [];
    private readonly List<ScheduledTask> _sequence = [];

    public MineController MineController { get; internal set; } = null!;

    public IReadOnlyList<CorridorLevelController> CorridorLevelControllers => _levels;

    /// <summary>The elevator shaft's top piece, its column, and its bottom piece that follows the last shaft.</summary>
    public Node ElevatorShaftTop { get; private set; } = null!;

    public Node ElevatorShaftColumn { get; private set; } = null!;

    public Node ElevatorShaftBottom { get; private set; } = null!;

    public int NumberActiveCorridor
    {
        get
        {
            int count = 0;
            foreach (CorridorLevelController level in _levels)
            {
                if (level.IsActiveMine)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The shaft of a tier (1-based), or null while the column has no slot for it.</summary>
    public CorridorLevelController? GetLevel(int tier) => tier >= 1 && tier <= _levels.Count ? _levels[tier - 1] : null;

    /// <summary>Builds the elevator shaft pieces and the first slot; the saved shafts follow as each becomes active.</summary>
    public void SetUp()
    {
        BuildElevatorShaft();
        if (MineSavegame.CorridorLevel.Count == 0)
        {
            MineSavegame.CorridorLevel.Add(0);
        }

        CreateCorridorLevel();
    }

    public void CreateCorridorLevel()
    {
        int n = _levels.Count;
        if (n >= MISC_PARAMS.CORRIDOR_MAX_TIER)
        {
            return;
        }

        int tier = n + 1;
        Node slot = Node.AddChild(new Node("Tier" + tier.ToString(CultureInfo.InvariantCulture))
        {
            LocalPosition = new Vector2(0f, (-SCENE_CONST.eachCorridorDistance * n) - L.CORRIDOR_SLOT_DROP),
            SortingOrder = L.CORRIDOR_TOP_ORDER - n,
        });
        CorridorLevelController level = CorridorLevelController.Create(slot, this, tier);
        _levels.Add(level);
        while (MineSavegame.CorridorLevel.Count < tier)
        {
            MineSavegame.CorridorLevel.Add(0);
        }

        level.SetUp();
    }

    /// <summary>A shaft has become active: the elevator shaft grows and the next slot, or a barrier, follows.</summary>
    public void OnBuyNewShaft()
    {
        int n = _levels.Count;
        PlaceElevatorShaftBottom(NumberActiveCorridor);
        if (n >= FirstBarrierCheckedSlots && n < MISC_PARAMS.CORRIDOR_MAX_TIER)
        {
            if (MISC_PARAMS.MILE_STONE_DELAY_TIME[n] <= 0)
            {
                CreateCorridorLevel();
            }
            else if (n < MineSavegame.CorridorLevel.Count)
            {
                OnUnlockComplete();
            }
            else if (MineController.MileStoneLock is { } barrier)
            {
                barrier.ShowLock(MISC_PARAMS.MILE_STONE_DELAY_TIME[n], MISC_PARAMS.MILESTONE_BREAK_COST[n]);
                barrier.MoveTo(MineController.RockPosition(RockIndex(n)));
            }
        }
        else if (n == 1 && n < MineSavegame.CorridorLevel.Count)
        {
            // Tier 2 was offered on an earlier visit: offer it again, whatever tier 1's level and the idle cash are now.
            CreateCorridorLevel();
        }

        MineController.OnBuyNewShaft();
    }

    /// <summary>The rock below <paramref name="slots"/> slots: number ⌊(n − 1) / 5⌋.</summary>
    public static int RockIndex(int slots) => (slots - 1) / 5;

    public void OnUnlockComplete()
    {
        MineController.HideRock(RockIndex(_levels.Count));
        CreateCorridorLevel();
    }

    public void UnlockCompleteAnimation()
    {
        StopSequence();
        int rock = RockIndex(_levels.Count);
        MineController.StartMileStoneEffect(MineController.RockPosition(rock));
        Schedule(NEW_SHAFT_DELAY, OnUnlockComplete);
        Schedule(NEW_SHAFT_DELAY + EFFECT_HIDE_DELAY, MineController.HideMileStoneEffect);
    }

    public void StartNewShaftAnimation()
    {
        StopSequence();
        CorridorLevelController last = _levels[^1];
        MineController.StartNewShaftEffect(last.Node.Position);
        Schedule(NEW_SHAFT_DELAY, () =>
        {
            last.InitNewShaft();
            MineController.OnClickBuyNewShaft();
        });
        Schedule(NEW_SHAFT_DELAY + EFFECT_HIDE_DELAY, MineController.HideNewShaftEffect);
    }

    private void Schedule(float seconds, Action action) => _sequence.Add(Scheduler.AddDelayed(seconds, action, TimeDomain.Game, Node));

    private void StopSequence()
    {
        foreach (ScheduledTask task in _sequence)
        {
            task.Cancel();
        }

        _sequence.Clear();
    }

    private void BuildElevatorShaft()
    {
        string skin = MineController.ContinentSkin;
        float x = L.ELEVATOR_X;
        float top = L.GROUND_Y - L.CORRIDOR_ORIGIN_Y;
        ElevatorShaftColumn = Node.AddChild(new Node("ElevatorShaft")
        {
            LocalPosition = new Vector2(x, top),
            Pivot = new Vector2(0.5f, 0f),
            Size = new Vector2(L.ELEVATOR_SHAFT_WIDTH, 1f),
            SortingOrder = L.CORRIDOR_TOP_ORDER + 1,
            Visual = new SpriteVisual(ArtNames.ELEVATOR_SHAFT) { Skin = skin },
        });
        ElevatorShaftTop = Node.AddChild(new Node("ElevatorShaftTop")
        {
            LocalPosition = new Vector2(x, top),
            Size = new Vector2(L.ELEVATOR_SHAFT_WIDTH + 0.3f, 0.5f),
            SortingOrder = L.CORRIDOR_TOP_ORDER + 2,
            Visual = new SpriteVisual(ArtNames.ELEVATOR_SHAFT_TOP) { Skin = skin },
        });
        ElevatorShaftBottom = Node.AddChild(new Node("ElevatorShaftBottom")
        {
            Pivot = new Vector2(0.5f, 0f),
            Size = new Vector2(L.ELEVATOR_SHAFT_WIDTH + 0.3f, 0.6f),
            SortingOrder = L.CORRIDOR_TOP_ORDER + 2,
            Visual = new SpriteVisual(ArtNames.ELEVATOR_SHAFT_BOTTOM) { Skin = skin },
        });
        PlaceElevatorShaftBottom(0);
    }

    /// <summary>The bottom piece sits 3.3 units lower for every active shaft; the column reaches down to it.</summary>
    private void PlaceElevatorShaftBottom(int activeShafts)
    {
        float top = L.GROUND_Y - L.CORRIDOR_ORIGIN_Y;
        float bottom = -L.CORRIDOR_SLOT_DROP + (L.SHAFT_FLOOR_Y - 0.1f) - (SCENE_CONST.eachCorridorDistance * (Math.Max(activeShafts, 1) - 1));
        if (activeShafts == 0)
        {
            bottom = top - 0.6f;
        }

        ElevatorShaftBottom.LocalPosition = new Vector2(L.ELEVATOR_X, bottom);
        ElevatorShaftColumn.Size = new Vector2(L.ELEVATOR_SHAFT_WIDTH, top - bottom);
    }
}
