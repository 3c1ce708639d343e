namespace Delvara.Engine.Platform;

/// <summary>Analytics events by name with optional parameters.</summary>
public interface IAnalyticsService
{
    void Activate();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
