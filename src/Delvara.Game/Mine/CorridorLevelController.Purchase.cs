/*
 * Sells a locked shaft for cash or super cash and turns the slot into a working one. Both click
 * handlers end in BuyNewShaftSuccess, which starts the column's animation; after its delay the
 * column calls InitNewShaft, which shows the shaft and sets level 1. ShowNewShaft is also the path
 * for shafts restored from the savegame. CheckUpgradable and CheckButtonSuperCash refresh the
 * buttons and run as listeners on cash, super cash and idle cash changes.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Mine;

public sealed partial class CorridorLevelController
{
    public const double SUPER_CASH_PRICE_FACTOR = 0.09;
    public const double SUPER_CASH_PRICE_EXPONENT = 0.79;
    public const int SUPER_CASH_PRICE_MIN = 10;
    public const int SUPER_CASH_PRICE_HIDDEN = 10000;
    private const int ThreeArrowTutorialLevel = 1;

    /// <summary>The cash price shown on the purchase button.</summary>
    public double NewShaftPrice => View.ButtonNewShaft.Cash;

    /// <summary>The super cash price shown, or 0 while the super cash button is hidden.</summary>
    public int SuperCashPrice { get; private set; }

    /// <summary>
    /// The super cash price of a shaft: 0.09 × (the seconds of the continent's idle income it costs)
    /// to the power 0.79, rounded down, at least 10.
    /// </summary>
    public static double SuperCashPriceFor(double cashPrice, double totalIdleCash)
    {
        // With no idle income a positive price gives infinity, which CheckButtonSuperCash treats
        // as too dear to show; zero over zero gives NaN.
        double seconds = cashPrice / totalIdleCash;
        // 10,000 seconds of income give 0.09 × 1445.4, so 130. 100 seconds give 3, which the
        // minimum raises to 10.
        double price = Math.Floor(SUPER_CASH_PRICE_FACTOR * Math.Pow(seconds, SUPER_CASH_PRICE_EXPONENT));
        // NaN fails every comparison, so it needs its own test to end at the minimum.
        return double.IsNaN(price) || price < SUPER_CASH_PRICE_MIN ? SUPER_CASH_PRICE_MIN : price;
    }

    public void CheckUpgradable()
    {
        if (!IsActiveMine)
        {
            // The price is read back from the button, so SetUp must call SetMoney before the first
            // check.
            bool buyable = Cash >= NewShaftPrice;
            View.ButtonNewShaft.SetBuyAble(buyable);
            if (buyable)
            {
                View.NewShaftFlash.StartFlash();
            }
            else
            {
                View.NewShaftFlash.StopFlash();
            }

            return;
        }

        int k = CorridorModel.GetMaxAffordableNumbersOfLevelsToUpgrade(Cash);
        View.LevelText.SetUpgradable(k);
        // The hints below are only for the first shaft of mine 0.
        if (SavegameData.CurrentMineUnlocked != 0 || Tier != 1)
        {
            return;
        }

        if (k > 0 && CorridorModel.Level == ThreeArrowTutorialLevel)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.BUTTON_LEVEL_UP, View.LevelText.Node, false, 1f, true, 1.2f);
            View.LevelText.StartFlash();
        }

        if (MineSavegame.CorridorManagerOrder == 0 && CorridorModel.Level != 1 && Cash >= MISC_PARAMS.CORRIDOR_MANAGER_COST_INIT[0])
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.HIRE_MANAGER, View.ManagerSlot, false, 1.8f, true, 1.3f);
        }
    }

    public void CheckButtonSuperCash()
    {
        // Cleared first, so both early returns leave the price at 0 while the button is hidden.
        SuperCashPrice = 0;
        if (IsActiveMine || MineSavegame.IdleCash <= 0)
        {
            View.ButtonNewShaftSuperCash.Node.Active = false;
            View.SuperCashFlash.StopFlash();
            return;
        }

        double price = SuperCashPriceFor(NewShaftPrice, DataManager.TotalIdleCash);
        if (price >= SUPER_CASH_PRICE_HIDDEN)
        {
            View.ButtonNewShaftSuperCash.Node.Active = false;
            View.SuperCashFlash.StopFlash();
            return;
        }

        // The price is below 10,000 here, so the cast to int can't overflow.
        SuperCashPrice = (int)price;
        View.ButtonNewShaftSuperCash.Node.Active = true;
        View.ButtonNewShaftSuperCash.SetMoney(SuperCashPrice, minify: false);
        bool buyable = SuperCash >= SuperCashPrice;
        View.ButtonNewShaftSuperCash.SetBuyAble(buyable);
        if (buyable)
        {
            View.SuperCashFlash.StartFlash();
        }
        else
        {
            View.SuperCashFlash.StopFlash();
        }
    }

    public void OnClickNewShaft()
    {
        // The hint goes away on the click itself, even when the cash doesn't suffice.
        GameController.TutorialController?.RemoveTutorial(MineTutorials.NEW_SHAFT);
        if (UseCash(NewShaftPrice))
        {
            BuyNewShaftSuccess();
        }
    }

    /// <summary>
    /// The purchase continues in the callback handed to UseSuperCash, not after the call.
    /// </summary>
    public void OnClickNewShaftSuperCash() =>
        UseSuperCash(SuperCashPrice, SpendSuperCashType.UnlockMineShaft, BuyNewShaftSuccess);

    public void BuyNewShaftSuccess()
    {
        PlaySound(MineSounds.BUY_SHAFT);
        // Hides both buy buttons at once, so the shaft can't be bought a second time during the
        // animation's delay.
        View.InitGroup.Active = false;
        CorridorController.StartNewShaftAnimation();
    }

    public void InitNewShaft()
    {
        // Must come first: it activates MineGroup, and the checks below read IsActiveMine to
        // switch from purchase to level-up and to hide the super cash button.
        ShowNewShaft();
        InitManager();
        CheckUpgradable();
        CheckButtonSuperCash();
        CurrentCorridorLevelSavegame = 1;
        SetLevel(1);
    }

    public void ShowNewShaft()
    {
        View.MineGroup.Active = true;
        View.Workers.Active = true;
        View.UIGroup.Active = true;
        View.InitGroup.Active = false;
        View.NewShaftFlash.StopFlash();
        View.SuperCashFlash.StopFlash();
        // The column counts active shafts to place the elevator's bottom piece, so MineGroup has
        // to be active by now. This call may also create the next slot, and a saved shaft there
        // runs its whole SetUp before this one goes on.
        CorridorController.OnBuyNewShaft();
        OnLevelUpChangeSkin();
        // Only for a mine whose elevator is still at level 0 and whose shaft has no saved manager:
        // points at the first worker.
        if (MineSavegame.ElevatorLevel == 0 && MineSavegame.GetCorridorSavegame(Tier) is null && _workers.Count > 0)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.WORKER_CORRIDOR, _workers[0].Node, false, 1.7f, true, 1.3f);
        }
    }

    /// <summary>Shows the price as a whole number of super cash when below 10,000 (for the reporter).</summary>
    public string SuperCashPriceText => SuperCashPrice > 0 ? SuperCashPrice.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty;

    internal string CashPriceText => NumberFormatter.MinifyFormat(NewShaftPrice);
}
