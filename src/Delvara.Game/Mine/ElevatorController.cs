using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// The elevator station: the car, its level and manager slot, the elevator house storage at the
/// surface that the warehouse workers take from, and the house's animal and ore animation.
/// </summary>
public sealed partial class ElevatorController : MineBehaviour, IManagedStation
{
    private bool _shown;
    private bool _levelButtonShown;
    private bool _managerSlotShown;

    public MineController MineController { get; internal set; } = null!;

    public ElevatorModel ElevatorModel => MineController.MineModel.ElevatorModel;

    public ElevatorWorkerController ElevatorWorkerController { get; internal set; } = null!;

    /// <summary>The house storage: <c>Cash</c> waiting at the surface, <c>loadableCash</c> the part no warehouse worker has claimed.</summary>
    public CoinController ElevatorHouseCoinController { get; internal set; } = null!;

    public LevelTextController LevelTextController { get; internal set; } = null!;

    public ProgressBarController ProgressBarController => ElevatorWorkerController.ProgressBarController;

    public Node ManagerSlot { get; internal set; } = null!;

    public Node Car => ElevatorWorkerController.Node;

    public Node Animal { get; internal set; } = null!;

    public SpriteVisual AnimalSprite { get; internal set; } = null!;

    public Node MineResource { get; internal set; } = null!;

    public SpriteVisual MineResourceSprite { get; internal set; } = null!;

    /// <summary>The ore pour into a shaft's box side of the car (shown while the car loads from a box).</summary>
    public Node ResourceFromCorridor => ElevatorWorkerController.ResourceFromCorridor;

    public bool IsShown => _shown;

    public bool HasManager => ElevatorModel.isManagerActive;

    public void CheckShowElevator()
    {
        if (_shown)
        {
            return;
        }

        _shown = true;
        if (MineSavegame.ElevatorLevel == 0)
        {
            MineSavegame.ElevatorLevel = 1;
        }

        Car.Active = true;
        ShowFirstTime();
    }

    public void ShowLevelButton()
    {
        _levelButtonShown = true;
        LevelTextController.Node.Active = _shown;
    }

    public void ShowManagerSlot()
    {
        _managerSlotShown = true;
        ManagerSlot.Active = _shown;
    }

    public void SetLevel(int level)
    {
        ElevatorModel.Level = level;
        LevelTextController.SetLevel(level);
        MineSavegame.ElevatorLevel = level;
        MineController.UpdateIdleCash();
        CheckUpgradable();
    }

    public void LevelUp(int levelOffset)
    {
        int level = ElevatorModel.Level + levelOffset;
        double superCash = ElevatorModel.SuperCashGainInRange(ElevatorModel.Level, levelOffset);
        if (superCash > 0)
        {
            AddSuperCash(superCash);
        }

        LevelTextController.StopFlash();
        SetLevel(level);
    }

    public void CheckUpgradable()
    {
        if (_shown)
        {
            LevelTextController.SetUpgradable(ElevatorModel.GetMaxAffordableNumbersOfLevelsToUpgrade(Cash));
        }
    }

    public void SetSkinWorker()
    {
        int idx = ANIMATION.CardIndex(SavegameData.CurrentActiveElevatorCard);
        string skin = idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ElevatorWorkerController worker = ElevatorWorkerController;
        if (worker.Sprite.Skin == skin)
        {
            return;
        }

        worker.Sprite.Skin = skin;
        const int wideCarFrom = 4;
        const int legendary = 9;
        const float wideHeap = 1.26f;
        worker.ResourceBg.LocalScale = new Vector2(idx >= wideCarFrom ? wideHeap : 1f, 1f);
        worker.CoinController.Node.LocalPosition = idx == legendary ? worker.CoinPositionLegendary : worker.CoinPositionNormal;
    }

    public void InitManager()
    {
        if (ManagerSlot.GetBehaviour<IManagerSlot>() is { } slot)
        {
            slot.InitManager();
            return;
        }

        bool saved = MineSavegame.ElevatorManagerSavegame is not null;
        ElevatorModel.isManagerActive = saved;
        if (ManagerSlot.Visual is SpriteVisual sprite)
        {
            sprite.SpriteName = saved ? Art.ArtNames.MANAGER : Art.ArtNames.MANAGER_EMPTY;
            sprite.Skin = saved ? "senior" : null;
        }

        if (saved)
        {
            ElevatorWorkerController.CheckStartWork();
        }
    }

    /// <summary>The car has unloaded at the top: its load goes into the house storage.</summary>
    public void CompleteCollect()
    {
        ElevatorHouseCoinController.AddCash(ElevatorWorkerController.CoinController.Cash);
        ElevatorWorkerController.CoinController.SetMoney(0);
        ElevatorWorkerController.SetResourceBg();
        MineController.GroundController.CheckShowWorker();
    }

    bool IManagedStation.isManagerActive
    {
        get => ElevatorModel.isManagerActive;
        set => ElevatorModel.isManagerActive = value;
    }

    void IManagedStation.CheckStartWork() => ElevatorWorkerController.CheckStartWork();

    void IManagedStation.SetBonusContainer(int effectID, int managerID) => ElevatorModel.SetBonusContainer(effectID, managerID);

    void IManagedStation.ResetBonusContainer() => ElevatorModel.ResetBonusContainer();

    public void OnActiveManager() => ElevatorWorkerController.CheckStartWork();

    public void OnDeactiveManager()
    {
    }

    public void OnChangeManager()
    {
    }

    public void OnClickLevelUp() => MineController.UpgradeOpener?.OpenElevatorUpgrade(this);

    public override void OnDestroy()
    {
        if (Delvara.Game.Core.GameController.Of(Host) is { } game)
        {
            game.OnMineCashChangeCallback.Remove(CheckUpgradable);
            game.OnMineWorkshopChangeCallback.Remove(SetSkinWorker);
        }
    }

    private void ShowFirstTime()
    {
        LevelTextController.OnClickCallback = OnClickLevelUp;
        MineResourceSprite.Skin = MineController.OreSkin;
        ElevatorHouseCoinController.SetCoinType(CurrentCoinType);
        ElevatorHouseCoinController.Node.Active = true;
        GameController.OnMineCashChangeCallback.Add(CheckUpgradable);
        GameController.OnMineWorkshopChangeCallback.Add(SetSkinWorker);
        LevelTextController.Node.Active = _levelButtonShown;
        ManagerSlot.Active = _managerSlotShown;
        MineSceneHooks.Of(Host).RaiseElevatorShown(this);
        CheckUpgradable();
        InitManager();
        SetSkinWorker();
        int saved = MineSavegame.ElevatorLevel;
        SetLevel(saved);
        if (saved <= 1)
        {
            LevelTextController.StartFlash();
        }

        if (MineSavegame.GroundLevel == 0 && MineSavegame.ElevatorManagerSavegame is null)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.WORKER_ELEVATOR, Car, false, 1.7f, true, 1.5f);
        }
    }
}
