/*
 * Moves cash, super cash and skill points in and out of the balances held by DataManager, keeping
 * no balance of its own. A spend first runs the matching check, then lowers the balance and raises
 * the change notification; a refused spend changes nothing and tells the player through a toast or
 * dialog. Cash and skill points are kept per continent, and the shorter cash overloads pass the
 * current one. Cash and skill point spends answer with a bool, while super cash answers through a
 * callback, because a dialog may stand in between.
 */
using System.Numerics;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Services.Localization;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

/// <summary>
/// Every change of the player's cash, super cash and skill points: each operation writes the save
/// game and then raises its change notification. Spending never goes below 0 and never happens
/// without enough balance; super cash is spent only after the player confirms.
/// </summary>
public sealed class Wallet
{
    private readonly DataManager _data;
    private readonly IGameNotifications _notifications;
    /// <summary>
    /// A function rather than a list, so GetMineFactor asks for the mine models at the moment of
    /// the call instead of holding those that existed at construction.
    /// </summary>
    private readonly Func<IReadOnlyList<MineModel>> _mineModels;
    private readonly ILogger _logger;

    public Wallet(DataManager data, IGameNotifications notifications, Func<IReadOnlyList<MineModel>> mineModels)
    {
        _data = data;
        _notifications = notifications;
        _mineModels = mineModels;
        _logger = data.LoggerFactory.CreateLogger<Wallet>();
    }

    /// <summary>Shows a short message to the player (the toast controller).</summary>
    public Action<string> Toast { get; set; } = _ => { };

    /// <summary>
    /// Starts as a do-nothing instance, so AddSkillPoint can call it without a null check before a
    /// real one is set.
    /// </summary>
    public IRewardEffects Effects { get; set; } = NoRewardEffects.Instance;

    /// <summary>The confirmation dialogs; without them super cash can be spent only with <see cref="SpendSuperCashType.None"/>.</summary>
    public ISuperCashDialogs? SuperCashDialogs { get; set; }

    public ContinentType CurrentContinent => _data.CurrentContinentType;

    public CoinType CurrentCoinType => CurrencyRules.GetCoinType(CurrentContinent);

#pragma warning disable CA1707 // the game's own names
    /// <summary>
    /// Worked out on each read from the current continent, so the sprite follows a change of
    /// continent without a refresh.
    /// </summary>
    public string CURRENT_CASH_SPRITE => CurrencyRules.Sprite(CurrentCoinType);

    public string CURRENT_RESOURCE_SPRITE => TextSprites.Resource(_data.SavegameData.CurrentContinent, _data.SavegameData.CurrentMineIndex);
#pragma warning restore CA1707

    public string CoinStringByInstantTime(double seconds) => CurrencyRules.CoinStringByInstantTime(seconds, CURRENT_CASH_SPRITE);

    /// <summary>The cash <paramref name="seconds"/> of the continent's full production pay.</summary>
    public double CashFromInstantTime(double seconds)
    {
        // The floor applies to the rate, before the time is multiplied in: an idle rate of 40
        // counts as 100, so 60 seconds pay 100 × 60 / 0.1 = 60,000, or 120,000 with the income
        // doubling purchase. Dividing by the 0.1 idle factor makes the pay ten times the idle
        // rate.
        var rate = Math.Max(_data.TotalIdleCash, WalletConst.MIN_INSTANT_CASH_IDLE_RATE);
        var cash = rate * seconds / MISC_PARAMS.IDLE_CASH_GAIN_FACTOR;
        return _data.SavegameData.IAPCheckHavePurchaseIncomeX2 ? cash * 2 : cash;
    }

    /// <summary>No daily reward yet, or the last one was taken on another local calendar day.</summary>
    public bool DailyRewardAvailable
    {
        get
        {
            var last = _data.SavegameData.DailyRewardLastTime;
            // Compares calendar dates, not elapsed hours: a reward taken at 23:59 is available
            // again two minutes later, at 00:01. The zero test covers a save in which no reward
            // time has been stored.
            return last == 0 || new DateTime(last).Date != new DateTime(TimeUtils.NowTicks(_data.Clock)).Date;
        }
    }

    /// <summary>The mine's income factor now (prestige count −1) or at another prestige count.</summary>
    public double GetMineFactor(int mineId, int prestigeCount)
    {
        // The same mineId indexes both the model list and the saved mines, so the two must be in
        // the same order; the factor table is looked up by the saved MineIndex instead.
        var total = _mineModels()[mineId].StatsIncreaseModel.MineTotalFactor;
        if (prestigeCount == WalletConst.CURRENT_PRESTIGE)
        {
            return total;
        }

        var mine = _data.SavegameData.Mines[mineId];
        var rows = _data.MineFactorsEntityParams[mine.MineIndex];
        // Divides the present prestige factor out of the total and multiplies the other one in,
        // which keeps the remaining multipliers. With a total of 10, a present factor of 2 and a
        // requested factor of 6, the result is 6 / 2 × 10 = 30.
        return rows[prestigeCount].Factor / rows[mine.PrestigeCount].Factor * total;
    }

    public void AddCash(double cash) => AddCash(cash, CurrentContinent);

    public void AddCash(double cash, ContinentType continentType)
    {
        // The balance and the net worth rise together here, but UseCash lowers only the balance,
        // so net worth keeps counting cash that has since been spent.
        _data.SetCashByContinent(_data.CashByContinent(continentType) + cash, continentType);
        _data.SetCashNetworthByContinent(_data.CashNetworthByContinent(continentType) + cash, continentType);
        _notifications.InvokeOnCashChangeCallback();
    }

    public bool CheckEnoughCash(double amount) => CheckEnoughCash(amount, CurrentContinent);

    /// <summary>
    /// An amount equal to the balance is enough: 50 against 50 leaves a difference of 0, which is
    /// not above 0.
    /// </summary>
    public bool CheckEnoughCash(double amount, ContinentType continentType) => !(amount - _data.CashByContinent(continentType) > 0);

    public bool UseCash(double cash) => UseCash(cash, CurrentContinent);

    public bool UseCash(double cash, ContinentType continentType)
    {
        if (!CheckEnoughCash(cash, continentType))
        {
            Toast($"{Localization.Translate(WalletConst.NOT_ENOUGH)} {Localization.Translate(CurrencyRules.CashName(continentType))} "
                + CurrencyRules.Sprite(CurrencyRules.GetCoinType(continentType)));
            return false;
        }

        _logger.LogInformation("Use {CashName}: {Amount}", CurrencyRules.CashName(continentType), NumberFormatter.MinifyFormat(cash));
        // The check above has already passed, so the clamp only guards the rule that a balance
        // does not drop below 0.
        _data.SetCashByContinent(Math.Max(_data.CashByContinent(continentType) - cash, 0), continentType);
        _notifications.InvokeOnCashChangeCallback();
        return true;
    }

    /// <summary>
    /// Raises the notification without touching the balance, for listeners that need to redraw.
    /// </summary>
    public void UpdateCash() => _notifications.InvokeOnCashChangeCallback();

    public void AddSuperCash(double superCash)
    {
        _data.SuperCash += superCash;
        _data.SuperCashNetWorth += superCash;
        _notifications.UpdateMyInfo();
        _notifications.InvokeOnSuperCashChangeCallback();
    }

    public bool CheckEnoughSuperCash(double amount) => amount <= _data.SuperCash;

    /// <summary>
    /// Spends super cash after the player confirms, or at once for <see cref="SpendSuperCashType.None"/>
    /// (where the caller's own dialog was the confirmation). Nothing is spent without enough balance.
    /// </summary>
    public void UseSuperCash(
        double superCash,
        SpendSuperCashType spendSuperCashType,
        Action? onConfirmPurchase = null,
        ItemsEntity.Param? itemParam = null,
        object? dialogSkillShopItem = null)
    {
        // The balance is tested before the spend type, so even a spend without confirmation ends
        // here when super cash is short. The method returns nothing; a caller learns of success
        // only when onConfirmPurchase runs.
        if (!CheckEnoughSuperCash(superCash))
        {
            SuperCashDialogs?.ShowNotEnoughSuperCash();
            return;
        }

        if (spendSuperCashType == SpendSuperCashType.None)
        {
            UseSuperCashSuccess(superCash, onConfirmPurchase);
            return;
        }

        if (SuperCashDialogs is null)
        {
            _logger.LogWarning("No confirmation dialog for spending {Amount} super cash; nothing spent", superCash);
            return;
        }

        // Returns without having spent anything; the deduction happens when the dialog invokes the
        // callback passed to it.
        SuperCashDialogs.ShowConfirmPurchase(
            superCash, spendSuperCashType, itemParam, dialogSkillShopItem, () => UseSuperCashSuccess(superCash, onConfirmPurchase));
    }

    public void UseSuperCashSuccess(double superCash, Action? onConfirmPurchase)
    {
        _logger.LogInformation("Use SuperCash: {Amount}", superCash);
        // The deduction and its notification come before the caller's action, so whatever that
        // action grants or reads already sees the lowered balance.
        _data.SuperCash -= superCash;
        _notifications.InvokeOnSuperCashChangeCallback();
        onConfirmPurchase?.Invoke();
    }

    public void UpdateSuperCashText() => _notifications.InvokeOnSuperCashChangeCallback();

    /// <summary>Adds skill points up to the continent's maximum ever received; points beyond it are dropped.</summary>
    public void AddSkillPoint(int point, ContinentType continentType, bool showEffect, Vector2? coinFlyStartPos = null)
    {
        // The cap is measured against points ever received, not the points in hand, so spending
        // points makes no room for more. With a maximum of 100, 95 received and 10 offered, capped
        // is 100 and added is 5; both the balance and the net worth then rise by 5.
        var old = _data.SkillPointNetworthByContinent(continentType);
        var capped = Math.Min(_data.MaxSkillPointByContinent(continentType), old + point);
        var added = capped - old;
        _data.SetSkillPointByContinent(_data.SkillPointByContinent(continentType) + added, continentType);
        _data.SetSkillPointNetworthByContinent(capped, continentType);
        if (showEffect)
        {
            // Shows the points really added after the cap, not the number asked for.
            var row = new ItemsEntity.Param { ItemType = (int)ItemType.AddSkillPoint, SkillPathID = (int)continentType, SkillPointAmount = added };
            Effects.CreateReceiveEffect(Localization.Translate(WalletConst.YOU_RECEIVE), row, null);
        }

        // Runs whether or not showEffect is set; that flag governs only the receive effect above.
        // A gain of 35 points still flies 20 icons.
        Effects.FlyIcons(CurrencyRules.GetSkillCoinType(continentType), Math.Min(added, WalletConst.MAX_FLYING_SKILL_POINTS), coinFlyStartPos);
        _notifications.InvokeOnSkillpointChangeCallback();
    }

    public bool CheckEnoughSkillPoint(int point, ContinentType continentType) => _data.SkillPointByContinent(continentType) >= point;

    public bool UseSkillPoint(int point, ContinentType continentType)
    {
        if (!CheckEnoughSkillPoint(point, continentType))
        {
            Toast($"{Localization.Translate(WalletConst.NOT_ENOUGH_SKILL_POINTS)} {CurrencyRules.Sprite(CurrencyRules.GetSkillCoinType(continentType))}");
            return false;
        }

        // Only the spendable points drop; the received total stays, so the cap in AddSkillPoint is
        // unaffected.
        _data.SetSkillPointByContinent(Math.Max(_data.SkillPointByContinent(continentType) - point, 0), continentType);
        _notifications.InvokeOnSkillpointChangeCallback();
        return true;
    }
}
