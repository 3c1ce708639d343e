using Delvara.Engine.Hosting;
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
    private bool _background;

    /// <param name="enabled">False while a session script decides when the app leaves and returns.</param>
    public FocusTracker(GameHost host, bool enabled)
    {
        _host = host;
        _enabled = enabled;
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
            _host.SetPaused(background);
        }
    }

    private static bool IsBackground() => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
}
