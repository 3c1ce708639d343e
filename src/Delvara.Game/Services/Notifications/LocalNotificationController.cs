using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Services.Notifications;

/// <summary>
/// Schedules the game's three kinds of device notifications, one of each kind at a time; the ids
/// are kept in the save game so a later run can replace or cancel them.
/// </summary>
public sealed class LocalNotificationController : Behaviour
{
    private DataManager Data => Host.Get<DataManager>()!;

    /// <summary>Does nothing: the desktop needs no permission.</summary>
    public void RegisterForNotifications()
    {
    }

    /// <summary>Schedules a notification of a kind for a local moment, replacing the earlier one of that kind.</summary>
    public void ScheduleLocalNotification(LocalNotificationType type, DateTime notificationDateTime, string? param = null)
    {
        if (!Data.SettingData!.Notification)
        {
            return;
        }

        string title = DATA_TEXT.NOTIFICATION_TITLE[(int)type];
        string message = DATA_TEXT.NOTIFICATION_CONTENT[(int)type];
        if (param is not null)
        {
            message = message.Replace("{0}", param, StringComparison.Ordinal);
        }

        CancelNotification(type);
        DateTime now = new(TimeUtils.NowTicks(Host.WallClock), DateTimeKind.Unspecified);
        TimeSpan delay = notificationDateTime - now;
        int id = Host.Services.Notifications.Schedule(delay < TimeSpan.Zero ? TimeSpan.Zero : delay, title, message);
        Data.SavegameData!.LocalNotificationDictionary[(int)type] = id;
    }

    /// <summary>The barrier notification for the end of a wait that started at <paramref name="startTime"/> ticks.</summary>
    public void ScheduleBreakRock(long startTime, float duration)
    {
        DateTime end = new DateTime(startTime, DateTimeKind.Unspecified).AddSeconds(duration);
        ScheduleLocalNotification(LocalNotificationType.BreakTierRockTimeout, end);
    }

    public void CancelNotification(LocalNotificationType type)
    {
        Dictionary<int, long> ids = Data.SavegameData!.LocalNotificationDictionary;
        if (ids.Remove((int)type, out long id))
        {
            Host.Services.Notifications.Cancel((int)id);
        }
    }

    public void CancelAllNotification()
    {
        foreach (LocalNotificationType type in Enum.GetValues<LocalNotificationType>())
        {
            CancelNotification(type);
        }
    }
}
