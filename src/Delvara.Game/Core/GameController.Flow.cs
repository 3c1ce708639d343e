using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

public sealed partial class GameController
{
    private const int MINES_PER_CONTINENT = 5;
    private const int DAILY_NOTIFICATION_HOUR = 9;

    private SavegameData Save => DataManager.SavegameData;

    /// <summary>Appends one mine model per saved mine, in save order.</summary>
    public void CreateMineModel()
    {
        for (int i = MineModels.Count; i < Save.Mines.Count; i++)
        {
            AddMineModel(i);
        }
    }

    public void AddMineModel(int index) => MineModels.Add(BuildMineModel(index));

    public void ResetMineModel(int index) => MineModels[index] = BuildMineModel(index);

    /// <summary>Opens the next mine; the caller travels there separately.</summary>
    public void CreateNewMine()
    {
        Save.CurrentMineUnlocked += 1;
        int count = Save.Mines.Count;
        Save.Mines.Add(new MineSavegame { ContinentIndex = count / MINES_PER_CONTINENT, MineIndex = count % MINES_PER_CONTINENT });
        AddMineModel(Save.Mines.Count - 1);
        UpdateStatIncreaseModel();
    }

    /// <summary>Resets a mine for its next prestige level, keeping its place.</summary>
    public void PrestigeMine(int index)
    {
        MineSavegame old = Save.Mines[index];
        Save.Mines[index] = new MineSavegame
        {
            ContinentIndex = old.ContinentIndex,
            MineIndex = old.MineIndex,
            PrestigeCount = old.PrestigeCount + 1,
        };
        ResetMineModel(index);
        UpdateStatIncreaseModel();
    }

    /// <summary>Travels to the mine at a position, through the loading scene.</summary>
    public void GoToMine(int mineIndex)
    {
        Save.CurrentMine = mineIndex;
        Host.Scenes.LoadScene(SCENE.LOAD);
        ManagerDialogsReset?.Invoke();
    }

    /// <summary>Called by the manager dialogs so travel drops their cached lists.</summary>
    public event Action? ManagerDialogsReset;

    /// <summary>Wipes every stored key, builds fresh defaults and starts the run again from "Init".</summary>
    public void DeleteDataAndReset()
    {
        DataManager.DeleteAllData();
        DataManager.InitSettingData();
        DataManager.InitSaveGameData();
        var host = Host;
        Unsubscribe();
        GameServices.DestroyAll(this);
        Node.Destroy();
        host.Scenes.LoadScene(SCENE.INIT);
    }

    /// <summary>Stamps the time, saves and schedules the local notifications.</summary>
    public void OnAppInactive()
    {
        long now = TimeUtils.NowTicks(Host.WallClock);
        Save.LastLoginTime = now;
        DataManager.Savegame();

        DateTime local = new(now, DateTimeKind.Unspecified);
        DateTime tomorrowMorning = local.Date.AddDays(1).AddHours(DAILY_NOTIFICATION_HOUR);
        string reward = DataManager.DailyRewardList.TryGetValue(Save.DailyRewardCycleCount, out ItemsEntity.Param? item)
            ? item.ItemDescription(ItemTexts.Instance)
            : string.Empty;
        LocalNotificationController.ScheduleLocalNotification(LocalNotificationType.DailyNotification, tomorrowMorning, reward);
        if (MineController is Mine.MileStone.IShaftReminderTarget next
            && Mine.MileStone.ShaftReminder.Seconds(DataManager.IdleCash, next.ShaftReminderTarget, DataManager.Cash) is { } seconds)
        {
            LocalNotificationController.ScheduleLocalNotification(LocalNotificationType.EnoughOpenNewMineShaft, local.AddSeconds(seconds));
        }
    }

    /// <summary>Reports the player's own score and progress to the friends service.</summary>
    public void UpdateMyInfo()
    {
        int score = unchecked((int)((long)Math.Truncate(Save.SuperCashNetworth) * 30));
        _log.LogDebug(
            "Progress: score {Score}, continent {Continent}, mine {Mine}, shaft {Shaft}",
            score, Save.CurrentContinentUnlocked, Save.CurrentMineUnlocked % MINES_PER_CONTINENT, Save.CurrentShaftUnlocked);
    }

    private MineModel BuildMineModel(int index) => new(index, Economy);
}
