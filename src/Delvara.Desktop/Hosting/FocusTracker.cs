using Delvara.Engine.Hosting;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Hosting;

/// <summary>
/// Tells the game when the window goes to the background (loses focus or is minimised) and comes
/// back. Only changes count, so a window that starts without focus is not paused at once.
/// </summary>
public sealed class FocusTracker
{
    private readonly GameHost _host;
    private readonly bool _enabled;
    private readonly ILogger _log;
    private bool _background;

    /// <param name="enabled">False while a session script decides when the app leaves and returns.</param>
    public FocusTracker(GameHost host, bool enabled, ILogger log)
    {
        _host = host;
        _enabled = enabled;
        _log = log;
        _background = IsBackground();
    }

    public void Update()
    {
        if (!_enabled)
        {
            return;
        }

        bool background = IsBackground();
        if (background != _background)
        {
            _background = background;
            _log.LogInformation(background ? "Window went to the background" : "Window came back to the foreground");
            _host.SetPaused(background);
        }
    }

    private static bool IsBackground() => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
}
