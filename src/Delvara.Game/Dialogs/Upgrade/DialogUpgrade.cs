using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>
/// Where the player raises a station's level: its rows with the gain of the chosen step (×1, ×10,
/// ×50 or the most affordable), the price, the progress to the next boost level and the level-up.
/// One dialog per station kind; the opener hands it the station (for shafts, the shaft of
/// <see cref="CurrentCorridorTier"/>).
/// </summary>
public sealed partial class DialogUpgrade : BaseDialog
{
    public const string TEMPLATE = "DialogUpgrade";
    public const string LEVEL_UP_SOUND = "Audios/Effect/levelup";
    public const string TUTORIAL_LEVEL_UP = "DialogLevelUp";
    public const string TUTORIAL_CLICK_WORKER_AGAIN = "ClickWorkerAgain";
    public const float TUTORIAL_SPOTLIGHT = 1.3f;

    private DialogUpgradeView _view = null!;
    private bool _started;

    public ManagerArea ManagerArea { get; private set; } = ManagerArea.Corridor;

    /// <summary>The shaft shown (shaft dialog only).</summary>
    public int CurrentCorridorTier { get; set; } = 1;

    public UpgradeFactor UpgradeFactor { get; private set; } = UpgradeFactor.X1;

    public List<DialogUpgradeItem> DialogUpgradeItems { get; } = [];

    /// <summary>The level-up hint is shown in this opening.</summary>
    public bool ShowTutorial { get; private set; }

    /// <summary>The station shown; null when it does not exist (a shaft tier the mine lacks).</summary>
    public UpgradeStation? Station { get; private set; }

    public DialogUpgradeView View => _view;

    public IReadOnlyList<UIButtonController> UpgradeButton => _view.UpgradeButton;

    public bool CheckNullModel => Station is null;

    public bool IsMaxLevel => Station?.IsMaxLevel ?? false;

    public int NumberLevelToMax => Station is null ? 0 : Station.MaxLevel - Station.Level;

    /// <summary>The levels the chosen step buys: the fixed counts capped at the maximum, or the most affordable (at least 1).</summary>
    public int NumberLevelToUpgrade => UpgradeFactor switch
    {
        UpgradeFactor.X1 => Math.Min(Entities.Upgrade.UpgradeSteps.X1_LEVELS, NumberLevelToMax),
        UpgradeFactor.X10 => Math.Min(Entities.Upgrade.UpgradeSteps.X10_LEVELS, NumberLevelToMax),
        UpgradeFactor.X50 => Math.Min(Entities.Upgrade.UpgradeSteps.X50_LEVELS, NumberLevelToMax),
        UpgradeFactor.Max => Math.Max(Station?.GetMaxAffordableNumbersOfLevelsToUpgrade(Data.Cash) ?? 0, Entities.Upgrade.UpgradeSteps.MIN_MAX_LEVELS),
        _ => Entities.Upgrade.UpgradeSteps.X1_LEVELS,
    };

    public double UpgradeCost => Station?.CostStat.ValueAtNextLevel(NumberLevelToUpgrade) ?? 0;

    public IReadOnlyList<UpgradeType> RowTypes => ManagerArea switch
    {
        ManagerArea.Elevator => DATA_CONST.ELEVATOR_UPGRADE_TYPE,
        ManagerArea.Ground => DATA_CONST.GROUND_UPGRADE_TYPE,
        _ => DATA_CONST.CORRIDOR_UPGRADE_TYPE,
    };

    /// <summary>Opens the workshop from the worker card; set by the workshop screens.</summary>
    public Action? OpenWorkshop { get; set; }

    private DataManager Data => Host.Get<DataManager>()!;

    private GameController? Game => GameController.Of(Host);


    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, DialogUpgradeView.PanelSize);
        var dialog = new DialogUpgrade();
        dialog._view = DialogUpgradeView.Build(content);
        return root.AddBehaviour(dialog);
    }

    /// <summary>Fixes the station kind once, right after the dialog is created.</summary>
    public void SetArea(ManagerArea area) => ManagerArea = area;

    /// <summary>Shows a station: the opener's entry point.</summary>
    public void Show(UpgradeStation? station)
    {
        Station = station;
        if (station is not null && station.ManagerArea == ManagerArea.Corridor)
        {
            CurrentCorridorTier = station.Tier;
        }

        OnShow();
    }

    public override void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        for (var i = 0; i < _view.UpgradeButton.Count; i++)
        {
            var factor = (UpgradeFactor)i;
            _view.UpgradeButton[i].OnClickCallback = () => ChooseStep(factor);
        }

        CreateUpgradeItem();
        Game?.OnGlobalCashChangeCallback.Add(OnCashChangeCallback);
        OnCashChangeCallback();
        _view.ButtonLevelUp.OnClickCallback = OnClickLevelUp;
        _view.SetWorkerPicture(ManagerArea);
        _view.WorkerCardButton.OnClickCallback = () => OpenWorkshop?.Invoke();
        Game?.OnWorkshopChangeCallback.Add(OnWorkshopChangeCallback);
    }

    public override void OnDestroy()
    {
        if (Game is { } game)
        {
            game.OnGlobalCashChangeCallback.Remove(OnCashChangeCallback);
            game.OnWorkshopChangeCallback.Remove(OnWorkshopChangeCallback);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        OnWorkshopChangeCallback();
        _view.UpgradeCostText.SetCoinType(CurrencyRules.GetCoinType(Data.CurrentContinentType));
        if (DialogUpgradeItems.Count > 0)
        {
            UpdateData();
        }

        ShowTutorial = Data.SavegameData.CurrentMineUnlocked == 0 && ManagerArea == ManagerArea.Corridor && CurrentCorridorTier == 1
            && Station is { Level: 1 } && Wallet.CheckEnoughCash(UpgradeCost);
        if (ShowTutorial)
        {
            Game?.TutorialController.CreateTutorial(TUTORIAL_LEVEL_UP, _view.ButtonLevelUp.Node, true, 1f, true, TUTORIAL_SPOTLIGHT);
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        if (Game?.TutorialController is not { } tutorial)
        {
            return;
        }

        tutorial.RemoveTutorial(TUTORIAL_LEVEL_UP);
        if (ShowTutorial)
        {
            ShowTutorial = false;
            tutorial.CreateTutorial(TUTORIAL_CLICK_WORKER_AGAIN, _view.ButtonLevelUp.Node, true, 1f);
            tutorial.RemoveTutorial(TUTORIAL_CLICK_WORKER_AGAIN);
        }
    }

    public override void Update(float deltaTime)
    {
        if (isShowing)
        {
            UpdateParam();
        }
    }

    /// <summary>Pays the step, levels the station up and refreshes; a shortage is the wallet's to report.</summary>
    public void OnClickLevelUp()
    {
        if (Station is not { } station || station.IsMaxLevel)
        {
            return;
        }

        var levels = NumberLevelToUpgrade;
        Game?.TutorialController.RemoveTutorial(TUTORIAL_LEVEL_UP);
        if (!Wallet.UseCash(UpgradeCost))
        {
            return;
        }

        Game?.AudioController.PlayOneShot(LEVEL_UP_SOUND);
        station.LevelUp(levels);
        UpdateData();
    }

    /// <summary>A step button: moves the highlight and shows that step.</summary>
    public void ChooseStep(UpgradeFactor factor)
    {
        UpgradeFactor = factor;
        _view.MoveChoose((int)factor);
        UpdateData();
    }

    public void UpdateData()
    {
        UpdateTitle();
        UpdateCashGroup();
        UpdateParam();
        OnCashChangeCallback();
    }

    public void OnWorkshopChangeCallback()
    {
        var save = Data.SavegameData;
        _view.ShowWorkerCard(save.UnlockedWorkshop, save.CurrentActiveWorkerCard(ManagerArea));
    }

    /// <summary>The price and the level-up button in the normal or the disabled colour by what the cash covers.</summary>
    public void OnCashChangeCallback()
    {
        if (Node.IsDestroyed || CheckNullModel || IsMaxLevel)
        {
            return;
        }

        var enough = Wallet.CheckEnoughCash(UpgradeCost);
        _view.UpgradeCostText.SetMoneyColor(enough);
        _view.SetLevelUpColor(enough);
    }

    private void CreateUpgradeItem()
    {
        foreach (var type in RowTypes)
        {
            var item = DialogUpgradeItem.Create(_view.ParamContent, this, _view.RowPosition(DialogUpgradeItems.Count));
            item.SetUpgradeType(type);
            // Each row has its own path ("ParamContent/MiningSpeed") for scripts and the state dump.
            item.Node.Name = type.ToString();
            DialogUpgradeItems.Add(item);
        }

        UpdateData();
    }
}
