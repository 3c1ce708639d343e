namespace Delvara.Engine.Platform;

/// <summary>Device notifications shown while the game is closed.</summary>
public interface ILocalNotificationService
{
    /// <summary>Schedules a notification and returns its id.</summary>
    int Schedule(TimeSpan delay, string title, string text);

    void Cancel(int id);
}
