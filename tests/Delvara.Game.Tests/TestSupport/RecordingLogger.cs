/*
 * Formats each message as it is logged, whatever its level, and stores it in a list that writers
 * and readers lock.
 */
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>Keeps every formatted log message.</summary>
internal sealed class RecordingLogger : ILogger
{
    private readonly List<string> _messages = [];

    public IReadOnlyList<string> Messages
    {
        get
        {
            lock (_messages)
            {
                // Returning a copy lets a test enumerate the messages while other threads go on
                // logging.
                return [.. _messages];
            }
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (_messages)
        {
            _messages.Add(formatter(state, exception));
        }
    }
}
