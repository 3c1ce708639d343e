using Delvara.Engine.Nodes;
using Delvara.Game.Entities.Upgrade;
using Delvara.Game.Managers;

namespace Delvara.Game.Mine;

/// <summary>
/// What the two stations at the surface (the elevator and the warehouse) share: they stay hidden
/// until the first ore reaches them, their level button and manager slot wait for the first
/// shaft's tutorial, and they level up, price their levels and take a manager the same way.
/// </summary>
public abstract class SurfaceStationController : MineBehaviour, IManagedStation
{
    private bool _shown;
    private bool _levelButtonShown;
    private bool _managerSlotShown;

    public MineController MineController { get; internal set; } = null!;

    public LevelTextController LevelTextController { get; internal set; } = null!;

    public Node ManagerSlot { get; internal set; } = null!;

    public bool IsShown => _shown;

    public bool HasManager => Station.isManagerActive;

    /// <summary>The station's model.</summary>
    protected abstract StationModel Station { get; }

    /// <summary>The station's level in the mine's save (0 until the station is first shown).</summary>
    protected abstract int SavedLevel { get; set; }

    /// <summary>Whether the mine's save holds a manager for this station.</summary>
    protected abstract bool HasSavedManager { get; }

    /// <summary>The skin of the manager placeholder drawn while no slot controller runs the slot.</summary>
    protected abstract string ManagerSkin { get; }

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
        Station.Level = level;
        LevelTextController.SetLevel(level);
        SavedLevel = level;
        MineController.UpdateIdleCash();
        CheckUpgradable();
        OnLevelSet();
    }

    public void LevelUp(int levelOffset)
    {
        int level = Station.Level + levelOffset;
        double superCash = Station.SuperCashGainInRange(Station.Level, levelOffset);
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
            LevelTextController.SetUpgradable(Station.GetMaxAffordableNumbersOfLevelsToUpgrade(Cash));
        }
    }

    public abstract void SetSkinWorker();

    /// <summary>Loads the saved manager: into the slot's controller when there is one, else onto the model.</summary>
    public void InitManager()
    {
        if (ManagerSlot.GetBehaviour<IManagerSlot>() is { } slot)
        {
            slot.InitManager();
            return;
        }

        bool saved = HasSavedManager;
        Station.isManagerActive = saved;
        if (ManagerSlot.Visual is SpriteVisual sprite)
        {
            sprite.SpriteName = saved ? Art.ArtNames.MANAGER : Art.ArtNames.MANAGER_EMPTY;
            sprite.Skin = saved ? ManagerSkin : null;
        }

        if (saved)
        {
            StartWork();
        }
    }

    bool IManagedStation.isManagerActive
    {
        get => Station.isManagerActive;
        set => Station.isManagerActive = value;
    }

    void IManagedStation.CheckStartWork() => StartWork();

    void IManagedStation.SetBonusContainer(int effectID, int managerID) => Station.SetBonusContainer(effectID, managerID);

    void IManagedStation.ResetBonusContainer() => Station.ResetBonusContainer();

    public void OnActiveManager() => StartWork();

    public void OnDeactiveManager()
    {
    }

    public void OnChangeManager()
    {
    }

    public abstract void OnClickLevelUp();

    public override void OnDestroy()
    {
        if (Delvara.Game.Core.GameController.Of(Host) is { } game)
        {
            game.OnMineCashChangeCallback.Remove(CheckUpgradable);
            game.OnMineWorkshopChangeCallback.Remove(SetSkinWorker);
        }
    }

    /// <summary>Starts a round of the station's work when its workers are idle.</summary>
    protected abstract void StartWork();

    /// <summary>After <see cref="SetLevel"/> has stored the new level.</summary>
    protected virtual void OnLevelSet()
    {
    }

    /// <summary>
    /// The station's own part of being shown the first time, after its level button, manager slot
    /// and listeners are in place.
    /// </summary>
    protected abstract void OnShownFirstTime();

    /// <summary>Shows the station the first time: level 1 at least, <paramref name="body"/> on, then its set-up.</summary>
    protected void Show(Node body)
    {
        if (_shown)
        {
            return;
        }

        _shown = true;
        if (SavedLevel == 0)
        {
            SavedLevel = 1;
        }

        body.Active = true;
        LevelTextController.OnClickCallback = OnClickLevelUp;
        GameController.OnMineCashChangeCallback.Add(CheckUpgradable);
        GameController.OnMineWorkshopChangeCallback.Add(SetSkinWorker);
        LevelTextController.Node.Active = _levelButtonShown;
        ManagerSlot.Active = _managerSlotShown;
        OnShownFirstTime();
    }

    /// <summary>Sets the saved level; a station still at level 1 flashes its level button.</summary>
    protected void RestoreSavedLevel()
    {
        int saved = SavedLevel;
        SetLevel(saved);
        if (saved <= 1)
        {
            LevelTextController.StartFlash();
        }
    }
}
