/*
 * Decides which menu, offer and camera buttons of the mine are visible and what a tap on them
 * does. When the scene opens, everything is hidden first, then offers are rolled, taps are wired,
 * and OnBuyNewShaft reveals buttons again from the shaft count, so visibility is rebuilt from the
 * save and not stored. Each frame the reward, prestige, expedition and camera buttons are
 * re-evaluated. Taps run the mine's own step and then the action registered through SetMenuAction,
 * if there is one.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

public sealed partial class MineController
{
    public const string BUTTON_SETTING = "ButtonSetting";
    public const string BUTTON_MINE = "ButtonMine";
    public const string BUTTON_SHOP = "ButtonShop";
    public const string BUTTON_SUPER_SHOP = "ButtonSuperShop";
    public const string BUTTON_WORLD_MAP = "ButtonWorldMap";
    public const string BUTTON_BOOST = "ButtonBoost";
    public const string BUTTON_DAILY_REWARD = "ButtonDailyReward";
    public const string BUTTON_PRESTIGE_MINE = "ButtonPrestigeMine";
    public const string BUTTON_EXPEDITION = "ButtonExpedition";
    public const string BUTTON_LABORATORY = "ButtonLaboratory";
    public const string BUTTON_UP = "ButtonUp";
    public const string BUTTON_DOWN = "ButtonDown";
    public const string SUPER_CASH_DISPLAY = "SuperCashGroup";
    public const string PRESTIGE_GROUP = "PrestigeGroup";
    public const string OFFER_PREFIX = "ButtonOffer_";
    public const int BOOST_TUTORIAL_SHAFTS = 4;
    public const int SHOP_TUTORIAL_SHAFTS = 2;
    public const int WORKSHOP_SHAFTS = 10;
    public const int MENU_SHAFTS = 4;
    private const float CameraUpFrom = -5f;
    private const float CameraDownMargin = 2f;
    private const float CameraDownShift = 6f;

    /// <summary>The offer packages in the order their buttons stand in for each other.</summary>
    public static readonly IReadOnlyList<string> OfferPackages = ["x2cashincome", "starter1", "gold1"];

    /// <summary>
    /// Keyed by button name and read at tap time, so an action may be registered or replaced before
    /// or after WireButtons runs.
    /// </summary>
    private readonly Dictionary<string, Action> _menuActions = new(StringComparer.Ordinal);

    /// <summary>
    /// Sets what a menu button opens (by button name, e.g. <see cref="BUTTON_SHOP"/> or
    /// "ButtonOffer_starter1"); the mine's own bookkeeping for the tap runs first.
    /// </summary>
    public void SetMenuAction(string button, Action open) => _menuActions[button] = open;

    /// <summary>
    /// The HUD looks the name up in a dictionary and throws on a name it never built, so these
    /// constants must match the names in MineHud.
    /// </summary>
    private UIButtonController MenuButton(string name) => Hud.Button(name);

    private void ShowButton(string name, bool shown) => MenuButton(name).Node.Active = shown;

    /// <summary>
    /// Must run before the offers and shaft reveals, which only turn buttons on; running it later
    /// would wipe out what they showed.
    /// </summary>
    private void HideMenuAtStart()
    {
        Hud.IdleGroup.Active = false;
        Hud.SuperCashGroup.Active = false;
        foreach (string name in new[]
        {
            BUTTON_UP, BUTTON_DOWN, BUTTON_BOOST, BUTTON_MINE, BUTTON_SETTING, BUTTON_SHOP, BUTTON_SUPER_SHOP, BUTTON_WORLD_MAP,
            BUTTON_DAILY_REWARD, BUTTON_PRESTIGE_MINE, BUTTON_EXPEDITION, BUTTON_LABORATORY,
        })
        {
            ShowButton(name, false);
        }

        foreach (string package in OfferPackages)
        {
            ShowButton(OFFER_PREFIX + package, false);
        }
    }

    private void ShowOffersAtStart()
    {
        // In the first mine, 4 saved shafts still show no offers; the fifth does. Once a second
        // mine is open the count no longer matters.
        if (SavegameData.CurrentMineUnlocked <= 0 && MineSavegame.CorridorLevel.Count <= MENU_SHAFTS)
        {
            return;
        }

        // Two separate one-in-two rolls follow, so the laboratory and an offer can appear
        // together, alone or not at all. This roll is drawn even while the laboratory is locked.
        if (Random.Next(0, 2) == 0 && SavegameData.UnlockedLaboratory)
        {
            ShowButton(BUTTON_LABORATORY, true);
        }

        if (Random.Next(0, 2) == 0)
        {
            foreach (string package in OfferPackages)
            {
                if (!SavegameData.PurchasedIAPPackage.Contains(package))
                {
                    ShowButton(OFFER_PREFIX + package, true);
                    // Stops at the first package not yet bought, because the offer buttons share
                    // one place on the screen. With x2cashincome bought, starter1 is shown.
                    break;
                }
            }
        }
    }

    private void WireButtons()
    {
        Wire(BUTTON_BOOST, () => GameController.TutorialController?.RemoveTutorial(MineTutorials.BUTTON_BOOST));
        Wire(BUTTON_MINE, () => Flash(BUTTON_MINE, false));
        Wire(BUTTON_WORLD_MAP, OnClickWorldMap);
        Wire(BUTTON_SETTING, null);
        Wire(BUTTON_SHOP, () => GameController.TutorialController?.RemoveTutorial(MineTutorials.BUTTON_SHOP));
        Wire(BUTTON_SUPER_SHOP, null);
        // A tap on the super cash counter runs the action registered for the super shop button, so
        // both open the same thing.
        Wire(SUPER_CASH_DISPLAY, null, BUTTON_SUPER_SHOP);
        Wire(PRESTIGE_GROUP, null);
        Wire(BUTTON_DAILY_REWARD, null);
        // The index is read at tap time, so the action is held back when the latest check found no
        // mine to prestige (-1).
        Wire(BUTTON_PRESTIGE_MINE, null, null, () => currentPrestigeAvailableMineOrder >= 0);
        Wire(BUTTON_EXPEDITION, null);
        Wire(BUTTON_LABORATORY, () => ShowButton(BUTTON_LABORATORY, false));
        Wire(BUTTON_UP, () => ScrollCamera.scrollTo(0f));
        // Camera heights fall as the view goes down, so Math.Max stops the scroll at yLimit, the
        // lowest allowed height.
        Wire(BUTTON_DOWN, () => ScrollCamera.scrollTo(Math.Max(GetPositionAtTier(NumberActiveCorridor) - CameraDownShift, ScrollCamera.yLimit)));
        foreach (string package in OfferPackages)
        {
            Wire(OFFER_PREFIX + package, HideOffers);
        }
    }

    /// <summary>
    /// The key of the registered action is actionName when given, else the button's own name. The
    /// own step runs even when the allowed check then refuses the action. Wiring a button again
    /// replaces its earlier callback.
    /// </summary>
    private void Wire(string button, Action? own, string? actionName = null, Func<bool>? allowed = null)
    {
        string key = actionName ?? button;
        MenuButton(button).OnClickCallback = () =>
        {
            own?.Invoke();
            if ((allowed?.Invoke() ?? true) && _menuActions.TryGetValue(key, out Action? open))
            {
                open();
            }
        };
    }

    private void HideOffers()
    {
        foreach (string package in OfferPackages)
        {
            ShowButton(OFFER_PREFIX + package, false);
        }
    }

    private void OnClickWorldMap()
    {
        Flash(BUTTON_WORLD_MAP, false);
        GameController.TutorialController?.RemoveAllTutorials();
        // A registered action takes over from this default. The scene is loaded only if it is
        // registered and not loaded yet, so repeated taps don't stack copies; additive mode keeps
        // the mine open beneath it.
        if (!_menuActions.ContainsKey(BUTTON_WORLD_MAP) && Host.Scenes.IsRegistered(SCENE.WORLDMAP) && Host.Scenes.GetScene(SCENE.WORLDMAP) is null)
        {
            Host.Scenes.LoadScene(SCENE.WORLDMAP, Engine.Scenes.LoadSceneMode.Additive);
        }
    }

    private void Flash(string button, bool on)
    {
        if (MenuButton(button).Node.GetBehaviour<Flasher>() is { } flash)
        {
            if (on)
            {
                flash.StartFlash();
            }
            else
            {
                flash.StopFlash();
            }
        }
    }

    /// <summary>Reveals the menu buttons by the number of bought shafts (all of them once a second mine is open).</summary>
    public void OnBuyNewShaft()
    {
        // The thresholds are cumulative: with 3 shafts the settings, mine, shops and map are
        // shown, but not the boost. Scene set-up calls this too, so it has to give the right
        // result for a mine that already has shafts.
        int k = NumberActiveCorridor;
        bool all = SavegameData.CurrentMineUnlocked > 0;
        if (k >= 1 || all)
        {
            ShowButton(BUTTON_SETTING, true);
        }

        if (k >= SHOP_TUTORIAL_SHAFTS || all)
        {
            RevealWithFlash(BUTTON_MINE);
            RevealWithFlash(BUTTON_SHOP);
            ShowButton(BUTTON_SUPER_SHOP, true);
        }

        if (k >= 3 || all)
        {
            RevealWithFlash(BUTTON_WORLD_MAP);
        }

        if (k >= MENU_SHAFTS || all)
        {
            ShowButton(BUTTON_BOOST, true);
            CameraButtonsAllowed = true;
        }

        // The saved flag makes the chest a single gift per save, though this method runs on each
        // opening and purchase.
        if ((k >= WORKSHOP_SHAFTS || all) && !SavegameData.UnlockedWorkshop)
        {
            SavegameData.UnlockedWorkshop = true;
            AddChest(ChestType.Normal, 1, true);
        }

        if (!SavegameData.UnlockedExpedition && all)
        {
            SavegameData.UnlockedExpedition = true;
        }

        if (SavegameData.CurrentMine == SavegameData.CurrentMineUnlocked && SavegameData.CurrentShaftUnlocked == k)
        {
            GameController.UpdateMyInfo();
        }
    }

    /// <summary>The player has bought a shaft: first-mine gifts and hints, and the progress record.</summary>
    public void OnClickBuyNewShaft()
    {
        // The gifts below compare for equality, so the count must already include the new shaft
        // and each threshold is met just as it is reached. They use the same counts at which
        // OnBuyNewShaft shows the shop and boost buttons the hints point at.
        int k = NumberActiveCorridor;
        if (SavegameData.CurrentMineUnlocked == 0)
        {
            if (k == SHOP_TUTORIAL_SHAFTS)
            {
                if (DataManager.BoostItemDictionary.TryGetValue(ItemBoostMultiple.x2, out var byDuration)
                    && byDuration.TryGetValue(ItemBoostDuration.Hour, out var item))
                {
                    AddItem(item.ItemID, true, 1);
                }

                GameController.TutorialController?.CreateTutorial(MineTutorials.BUTTON_SHOP, MenuButton(BUTTON_SHOP).Node, true, 1f);
            }
            else if (k == BOOST_TUTORIAL_SHAFTS)
            {
                GameController.TutorialController?.CreateTutorial(MineTutorials.BUTTON_BOOST, MenuButton(BUTTON_BOOST).Node, true, 1f);
            }
        }

        // Buying a shaft in an earlier mine leaves the record alone, so it keeps describing the
        // furthest mine.
        if (SavegameData.CurrentMine == SavegameData.CurrentMineUnlocked)
        {
            SavegameData.CurrentShaftUnlocked = k;
            GameController.UpdateMyInfo();
        }
    }

    /// <summary>Whether the camera buttons may show (from the 4th shaft on, or in any later mine).</summary>
    public bool CameraButtonsAllowed { get; private set; }

    /// <summary>
    /// Flashes only on the change from hidden to shown; a button already visible doesn't start
    /// flashing again at the next purchase.
    /// </summary>
    private void RevealWithFlash(string button)
    {
        if (!MenuButton(button).Node.Active)
        {
            ShowButton(button, true);
            Flash(button, true);
        }
    }

    /// <summary>
    /// Runs on each Update and overwrites these buttons' visibility, so a change made elsewhere
    /// lasts only until the next frame.
    /// </summary>
    private void UpdateCheckButtonList()
    {
        bool shown = SavegameData.CurrentMineUnlocked > 0 || NumberActiveCorridor > MENU_SHAFTS;
        ShowButton(BUTTON_DAILY_REWARD, shown && Wallet.DailyRewardAvailable);
        currentPrestigeAvailableMineOrder = FindPrestigeMine();
        ShowButton(BUTTON_PRESTIGE_MINE, shown && currentPrestigeAvailableMineOrder >= 0);
        var expedition = SavegameData.CurrentExpedition;
        // StartTime is in ticks and Duration in seconds: an hour adds 3600 × 10,000,000 ticks. The
        // button is hidden while an expedition runs, and the mark appears only for a finished one.
        bool completed = expedition is not null && TimeUtils.NowTicks(Host.WallClock) >= expedition.StartTime + (expedition.Duration * TimeSpan.TicksPerSecond);
        bool expeditionShown = shown && SavegameData.UnlockedExpedition && (expedition is null || completed);
        ShowButton(BUTTON_EXPEDITION, expeditionShown);
        Hud.ExpeditionMark.Active = expeditionShown && completed;
    }

    /// <summary>
    /// Returns the first mine in save order whose next prestige its continent's cash can pay for,
    /// or -1.
    /// </summary>
    private int FindPrestigeMine()
    {
        var mines = SavegameData.Mines;
        for (int i = 0; i < mines.Count; i++)
        {
            var mine = mines[i];
            // Rows are keyed by prestige count, so with 6 rows a mine at count 5 is at its last
            // step and is skipped, as is a mine without rows.
            if (!DataManager.MineFactorsEntityParams.TryGetValue(mine.MineIndex, out var rows) || mine.PrestigeCount >= rows.Count - 1)
            {
                continue;
            }

            if (rows.TryGetValue(mine.PrestigeCount + 1, out var next) && DataManager.CashByContinent((ContinentType)mine.ContinentIndex) >= next.Cost)
            {
                return CurrencyRules.MineOrder(mine.ContinentIndex, mine.MineIndex);
            }
        }

        return -1;
    }

    private void UpdateCameraButtons()
    {
        if (!CameraButtonsAllowed)
        {
            return;
        }

        float y = ScrollCamera.Y;
        ShowButton(BUTTON_UP, y < CameraUpFrom);
        // Down shows while the camera is more than 2 units above the deepest active shaft's tier.
        // With no shaft yet, tier 1 is used.
        ShowButton(BUTTON_DOWN, y > GetPositionAtTier(Math.Max(NumberActiveCorridor, 1)) + CameraDownMargin);
    }
}
