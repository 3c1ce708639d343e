using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Upgrade;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// The elevator station: the car, its level and manager slot, the elevator house storage at the
/// surface that the warehouse workers take from, and the house's animal and ore animation.
/// </summary>
public sealed partial class ElevatorController : SurfaceStationController
{
    public ElevatorModel ElevatorModel => MineController.MineModel.ElevatorModel;

    public ElevatorWorkerController ElevatorWorkerController { get; internal set; } = null!;

    /// <summary>The house storage: <c>Cash</c> waiting at the surface, <c>loadableCash</c> the part no warehouse worker has claimed.</summary>
    public CoinController ElevatorHouseCoinController { get; internal set; } = null!;

    public ProgressBarController ProgressBarController => ElevatorWorkerController.ProgressBarController;

    public Node Car => ElevatorWorkerController.Node;

    public Node Animal { get; internal set; } = null!;

    public SpriteVisual AnimalSprite { get; internal set; } = null!;

    public Node MineResource { get; internal set; } = null!;

    public SpriteVisual MineResourceSprite { get; internal set; } = null!;

    /// <summary>The ore pour into a shaft's box side of the car (shown while the car loads from a box).</summary>
    public Node ResourceFromCorridor => ElevatorWorkerController.ResourceFromCorridor;

    protected override StationModel Station => ElevatorModel;

    protected override int SavedLevel
    {
        get => MineSavegame.ElevatorLevel;
        set => MineSavegame.ElevatorLevel = value;
    }

    protected override bool HasSavedManager => MineSavegame.ElevatorManagerSavegame is not null;

    protected override string ManagerSkin => "senior";

    public void CheckShowElevator() => Show(Car);

    public override void SetSkinWorker()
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

    /// <summary>The car has unloaded at the top: its load goes into the house storage.</summary>
    public void CompleteCollect()
    {
        ElevatorHouseCoinController.AddCash(ElevatorWorkerController.CoinController.Cash);
        ElevatorWorkerController.CoinController.SetMoney(0);
        ElevatorWorkerController.SetResourceBg();
        MineController.GroundController.CheckShowWorker();
    }

    public override void OnClickLevelUp() => MineController.UpgradeOpener?.OpenElevatorUpgrade(this);

    protected override void StartWork() => ElevatorWorkerController.CheckStartWork();

    protected override void OnShownFirstTime()
    {
        MineResourceSprite.Skin = MineController.OreSkin;
        ElevatorHouseCoinController.SetCoinType(CurrentCoinType);
        ElevatorHouseCoinController.Node.Active = true;
        MineSceneHooks.Of(Host).RaiseElevatorShown(this);
        CheckUpgradable();
        InitManager();
        SetSkinWorker();
        RestoreSavedLevel();
        if (MineSavegame.GroundLevel == 0 && MineSavegame.ElevatorManagerSavegame is null)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.WORKER_ELEVATOR, Car, false, 1.7f, true, 1.5f);
        }
    }
}
