/*
 * Sets up a real Wallet and Inventory on small hand-made tables and acts as their notification,
 * effect and dialog target. The constructor fills the tables, creates the data manager from them,
 * adds one mine, and then builds the wallet and the inventory that shares it. Calls coming back
 * from the two are written to Events as short texts. Animations and purchase confirmations keep
 * their callbacks, so a test decides when they finish.
 */
using System.Numerics;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Tests.Entities.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Game.Tests.Core.Wallet;

/// <summary>A wallet and inventory over fixture tables that record every notification, animation and toast in order.</summary>
internal sealed class WalletFixture : IGameNotifications, IRewardEffects, ISuperCashDialogs
{
    public const int BoostItem = 1;
    public const int InstantCashItem = 2;
    public const int PlainItem = 3;
    public const int Card = 500;

    public WalletFixture()
    {
        Balance.Skill.Params.Add(new SkillEntity.Param { SkillID = 1, SkillPathID = (int)ContinentType.Grass, MaxSkillPoints = 100, ParamX = [1] });
        // A factor of 2 for one hour. The factor becomes the key of the boost in the save game.
        Balance.Item.Params.Add(new ItemsEntity.Param
        {
            ItemID = BoostItem, ItemType = (int)ItemType.IncomeFactor, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 3600,
        });
        Balance.Item.Params.Add(new ItemsEntity.Param { ItemID = InstantCashItem, ItemType = (int)ItemType.InstantCash, InstantCashTime = 3600 });
        // Has neither a boost nor a cash time, which suits tests that only count or show items.
        // Its type is logged as 5.
        Balance.Item.Params.Add(new ItemsEntity.Param { ItemID = PlainItem, ItemType = (int)ItemType.AddChest });
        Balance.Collectible.Params.Add(new CollectiblesEntity.Param { CollectibleID = Card, MaxLevel = 3 });
        // Each row is the price of reaching that level from the one below, so level 3 costs 60
        // parts in total. MaxLevel above must match the last row.
        foreach (var (level, parts) in new[] { (1, 10), (2, 20), (3, 30) })
        {
            Balance.CollectibleProduct.Params.Add(new CollectibleProductionFactorsEntity.Param
            {
                CollectibleID = Card, CollectibleLevel = level, PartsRequired = parts, ProductionFactor = 1, SecondaryEffectFactor = 1,
            });
        }

        Data = Balance.NewDataManager(Clock);
        var context = new EconomyContext(Data);
        MineModels.Add(new MineModel(0, context));
        // The name is qualified because plain Wallet would mean the enclosing test namespace here.
        // The mines are passed as a function, so the wallet reads the list when it needs it.
        Wallet = new Game.Core.Wallet(Data, this, () => MineModels)
        {
            Toast = text => Events.Add("toast " + text),
            Effects = this,
            SuperCashDialogs = this,
        };
        Inventory = new Inventory(Data, Wallet, this);
    }

    public FixtureBalance Balance { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));

    public DataManager Data { get; }

    public List<MineModel> MineModels { get; } = [];

    public Game.Core.Wallet Wallet { get; }

    public Inventory Inventory { get; }

    public List<string> Events { get; } = [];

    /// <summary>When false, animations stay open until <see cref="CloseAnimation"/>.</summary>
    public bool CloseAnimationsAtOnce { get; set; } = true;

    /// <summary>
    /// Holds the callbacks of open animations, oldest first. An entry is null when the caller gave
    /// no callback, but it still counts as open.
    /// </summary>
    public Queue<Action?> OpenAnimations { get; } = new();

    public Action? PendingConfirmation { get; private set; }

    /// <summary>
    /// The entry leaves the queue before its callback runs, so an animation opened by that callback
    /// is queued as a new one. Throws when nothing is open.
    /// </summary>
    public void CloseAnimation() => OpenAnimations.Dequeue()?.Invoke();

    /// <summary>
    /// Needs an earlier ShowConfirmPurchase, otherwise the callback is null and this throws. The
    /// callback is kept, so a second call runs it again.
    /// </summary>
    public void Confirm() => PendingConfirmation!.Invoke();

    public void InvokeOnCashChangeCallback() => Events.Add("cash");

    public void InvokeOnSuperCashChangeCallback() => Events.Add("super cash");

    public void InvokeOnItemChangeCallback() => Events.Add("item");

    public void InvokeOnSkillpointChangeCallback() => Events.Add("skill point");

    public void InvokeOnWorkshopChangeCallback() => Events.Add("workshop");

    public void InvokeOnChestChangeCallback() => Events.Add("chest");

    public void UpdateMyInfo() => Events.Add("my info");

    public void CreateReceiveEffect(string title, ItemsEntity.Param item, Action? onClosed)
    {
        Events.Add($"{title}: item {item.ItemID} type {item.ItemType}");
        Show(onClosed);
    }

    public void CreateReceiveEffectSuperCash(string title, double superCash, Action? onClosed)
    {
        Events.Add($"{title}: super cash {superCash}");
        Show(onClosed);
    }

    /// <summary>
    /// The start position is left out of the log, so tests can't check it here.
    /// </summary>
    public void FlyIcons(CoinType coinType, int count, Vector2? from) => Events.Add($"fly {count} {coinType}");

    public void ShowNotEnoughSuperCash() => Events.Add("not enough super cash");

    /// <summary>
    /// Nothing is bought until Confirm is called. A newer request replaces the one that is waiting.
    /// </summary>
    public void ShowConfirmPurchase(double superCash, SpendSuperCashType spendSuperCashType, ItemsEntity.Param? itemParam, object? dialogSkillShopItem, Action onConfirm)
    {
        Events.Add($"confirm {superCash} {spendSuperCashType}");
        PendingConfirmation = onConfirm;
    }

    /// <summary>
    /// When animations close at once, the callback runs inside the call that opened them, so its
    /// events come before anything the caller logs next. Otherwise it waits for CloseAnimation.
    /// </summary>
    private void Show(Action? onClosed)
    {
        if (CloseAnimationsAtOnce)
        {
            onClosed?.Invoke();
        }
        else
        {
            OpenAnimations.Enqueue(onClosed);
        }
    }
}
