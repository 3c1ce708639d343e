/*
 * Opens the window, runs the game's loop in it and returns the exit code. Run checks the display,
 * sets up raylib and guarantees the window is closed; RunOpenWindow builds the host and what it
 * draws with, then loops. Each pass polls input, steps the game and draws it to a canvas that is
 * then shown in the window. The nested FpsLog gathers timings from both the loop and DrawFrame.
 * After the loop the host quits, the store is released, and a failed screenshot or script decides
 * the result.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Delvara.Desktop.Platform;
using Delvara.Desktop.Rendering;
using Delvara.Engine.Hosting;
using Delvara.Engine.Scripting;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Hosting;

/// <summary>
/// The game in a resizable portrait window: real time at up to 60 frames a second, the canvas
/// letterboxed into the window, F11 for borderless full screen and F12 for a screenshot.
/// </summary>
public sealed class WindowRunner
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const string Title = "Delvara";

    /// <summary>The longest frame the game ever sees, so a stall never makes tweens or waits jump.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>
    /// Half the default size each way, so the smallest window keeps the same 9:16 shape.
    /// </summary>
    private const int MinWidth = 270;
    private const int MinHeight = 480;

    private readonly DesktopOptions _options;
    private readonly ILoggerFactory _loggers;
    private readonly ILogger _log;
    private readonly QuitSignal _quit;
    private readonly WindowInput _input = new();

    public WindowRunner(DesktopOptions options, ILoggerFactory loggers, QuitSignal quit)
    {
        _options = options;
        _loggers = loggers;
        _log = loggers.CreateLogger<WindowRunner>();
        _quit = quit;
    }

    public int Run()
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            _log.LogError("{Reason}", reason);
            return 1;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            _log.LogError("The window could not be opened");
            return 1;
        }

        // RunOpenWindow's using locals are disposed as it returns or throws, before this finally
        // closes the window. Fonts, canvas and draw context are thus let go while raylib's
        // graphics context still exists; keep them out of this method.
        try
        {
            Raylib.SetWindowMinSize(MinWidth, MinHeight);
            // Raylib closes the window on Escape by default; with no exit key, Escape reaches the
            // game as its back key.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(_options.MaxFps);
            return RunOpenWindow();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private int RunOpenWindow()
    {
        FileAssetProvider assets = FileAssetProvider.BesideProgram();
        using FontSet fonts = FontSet.Load(FontFace.Load(assets, _log), _log);
        using var audio = new RaylibAudio(assets, _loggers.CreateLogger<RaylibAudio>());
        var clock = new ManualClock(TimeProvider.System);
        var host = new GameHost(GameWiring.CreateServices(_options, assets, audio, _loggers), clock, _loggers)
        {
            TextMeasurer = fonts.Advances,
        };
        using var canvas = new CanvasTarget(host.CanvasSize);
        using var context = new RaylibDrawContext(fonts, canvas);
        GameWiring.Boot(host, _options);

        ScriptRunner? script = _options.Script is null ? null : ScriptSession.Create(_options.Script, host, clock);
        if (script is not null)
        {
            script.SaveScreenshot = path => SaveScreenshot(canvas, path);
        }

        var focus = new FocusTracker(host, enabled: script is null, _log);
        // Started after loading and booting, so the figures logged cover only the loop.
        var watch = Stopwatch.StartNew();
        int frames = 0;
        var fps = new FpsLog(_log);
        while (true)
        {
            if (Raylib.WindowShouldClose() || _quit.Requested)
            {
                break;
            }

            // Worked out afresh each frame because the window can be resized; the same box maps
            // the pointer and places the canvas, so clicks land on what is drawn.
            Letterbox box = Letterbox.Fit(host.CanvasSize, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            _input.Poll(host.Input, box);
            // Needs Poll first, which collects the presses read here. It runs before this frame's
            // drawing, so F12 saves the picture of the frame before.
            HandleWindowKeys(canvas);
            focus.Update();
            script?.BeforeFrame();
            double stepStart = watch.Elapsed.TotalSeconds;
            // A stall of 0.5 s advances the game by only 0.1 s; the other 0.4 s is dropped, not
            // caught up later.
            host.Step(MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
            audio.Update();
            double drawStart = watch.Elapsed.TotalSeconds;
            DrawFrame(host, canvas, context, box, fps);
            frames++;
            if (_options.FpsLog)
            {
                fps.Frame(watch.Elapsed.TotalSeconds, drawStart - stepStart);
            }

            // Checked after drawing, so a limit of 1 draws one frame, and so does 0. Without a
            // limit the loop runs until something else ends it.
            if (_options.Frames is { } limit && frames >= limit)
            {
                break;
            }

            if (host.QuitRequested || script is { IsFinished: true })
            {
                break;
            }
        }

        // The host quits while its store is still held; only then is the data folder's lock
        // released.
        host.Quit();
        GameWiring.Release(host.Services);
        double seconds = watch.Elapsed.TotalSeconds;
        _log.LogInformation("{Frames} frames in {Seconds:0.00} s: {Fps:0.0} frames a second", frames, seconds, frames / Math.Max(seconds, 1e-6));
        // The canvas still holds the last frame drawn. If saving it fails, the run returns 1
        // without reporting the script.
        if (_options.Screenshot is { } shot && !SaveScreenshot(canvas, shot))
        {
            return 1;
        }

        return ScriptResult.Report(script, _log);
    }

    /// <summary>
    /// Logs the frames a second of each 2-second stretch, the slowest frame in it, and the mean time
    /// of the game's step and of its drawing calls (the rest is the GPU and the frame-rate wait).
    /// </summary>
    private sealed class FpsLog(ILogger log)
    {
        private const double Stretch = 2;
        private double _start;
        private double _last;
        private double _slowest;
        private double _step;
        private double _draw;
        private int _frames;

        /// <summary>
        /// DrawFrame calls this before the loop calls Frame, so both sums cover the same frames
        /// when a line is logged.
        /// </summary>
        public void Drawn(double seconds) => _draw += seconds;

        public void Frame(double now, double step)
        {
            _slowest = Math.Max(_slowest, now - _last);
            _last = now;
            _step += step;
            _frames++;
            // Rates use the stretch's real length, which may pass 2 s: 120 frames in 2.0 s log
            // 60.0, and 0.36 s of steps among them logs 3.00 ms. _last is not reset, since the
            // next frame is still measured from this one.
            if (now - _start >= Stretch)
            {
                log.LogInformation(
                    "FPS {Fps:0.0} (slowest frame {Slowest:0.0} ms; step {Step:0.00} ms, draw calls {Draw:0.00} ms a frame)",
                    _frames / (now - _start), _slowest * 1000, _step * 1000 / _frames, _draw * 1000 / _frames);
                _start = now;
                _frames = 0;
                _slowest = 0;
                _step = 0;
                _draw = 0;
            }
        }
    }

    /// <summary>
    /// Draws the game onto the canvas, then the canvas into the window. The timer stops before
    /// EndFrame and stays clear of EndDrawing, where raylib swaps buffers and waits for the target
    /// frame rate; including that wait would hide the cost of the drawing calls.
    /// </summary>
    private static void DrawFrame(GameHost host, CanvasTarget canvas, RaylibDrawContext context, Letterbox box, FpsLog fps)
    {
        long start = Stopwatch.GetTimestamp();
        canvas.Begin();
        context.BeginFrame();
        host.Draw(context);
        fps.Drawn(Stopwatch.GetElapsedTime(start).TotalSeconds);
        context.EndFrame();
        canvas.End();

        Raylib.BeginDrawing();
        canvas.Present(box);
        Raylib.EndDrawing();
    }

    private void HandleWindowKeys(CanvasTarget canvas)
    {
        if (_input.WasPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (_input.WasPressed(KeyboardKey.F12))
        {
            // Milliseconds in the name keep shots taken within the same second apart.
            string name = string.Create(CultureInfo.InvariantCulture, $"delvara-{TimeProvider.System.GetLocalNow():yyyyMMdd-HHmmss-fff}.png");
            string folder = Directory.Exists(_options.DataDir) ? _options.DataDir : Directory.GetCurrentDirectory();
            SaveScreenshot(canvas, Path.Combine(folder, name));
        }
    }

    /// <summary>
    /// Gives false, with the reason logged, when SavePng reports failure or the file cannot be
    /// written. Other exceptions pass through to the caller. F12 ignores the result, so a failed
    /// shot does not stop the game.
    /// </summary>
    private bool SaveScreenshot(CanvasTarget canvas, string path)
    {
        try
        {
            if (canvas.SavePng(path))
            {
                _log.LogInformation("Screenshot saved to {Path}", path);
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogError("Screenshot {Path} could not be saved: {Message}", path, e.Message);
            return false;
        }

        _log.LogError("Screenshot {Path} could not be saved", path);
        return false;
    }
}
