/*
 * Builds the services, a host on a manual clock and, if asked for, a script runner, then steps the
 * host in two stretches: until the script finishes, then for the requested seconds. A quit from
 * the game or a signal ends both, and the closing steps still follow: quit the host, release the
 * store, report the script's result.
 */
using Delvara.Desktop.Platform;
using Delvara.Desktop.Rendering;
using Delvara.Engine.Hosting;
using Delvara.Engine.Scripting;
using Microsoft.Extensions.Logging;

namespace Delvara.Desktop.Hosting;

/// <summary>Runs the game without a window: a script to its end and/or a stretch of game time, in 60 Hz steps.</summary>
public static class HeadlessRunner
{
    public static int Run(DesktopOptions options, ILoggerFactory loggers, QuitSignal quit)
    {
        ILogger log = loggers.CreateLogger(typeof(HeadlessRunner));
        FileAssetProvider assets = FileAssetProvider.BesideProgram();
        PlatformServices services = GameWiring.CreateServices(options, assets, new SilentAudio(), loggers);
        var clock = new ManualClock(TimeProvider.System.GetUtcNow(), TimeProvider.System.LocalTimeZone);
        var headless = new HeadlessHost(services, clock, loggers);
        GameHost host = headless.Host;

        // The window's font metrics, so texts wrap exactly as they would on screen.
        if (FontFace.Load(assets, log) is { } face)
        {
            host.TextMeasurer = face.Advances;
        }

        GameWiring.Boot(host, options);

        ScriptRunner? script = options.Script is null ? null : ScriptSession.Create(options.Script, host, clock);
        while (script is not null && !Stopped(host, quit))
        {
            script.BeforeFrame();
            headless.Frame();
            if (script.IsFinished)
            {
                break;
            }
        }

        // Rounds up to whole steps, so part of a step costs a full frame. Taking off 1e-9 first
        // absorbs division error: a quotient of 30.0000000001 gives 30 frames, not 31. Without
        // Seconds the count is 0.
        int frames = (int)Math.Ceiling((options.Seconds ?? 0) / HeadlessHost.DefaultStep - 1e-9);
        for (int i = 0; i < frames && !Stopped(host, quit); i++)
        {
            headless.Frame();
        }

        host.Quit();
        log.LogInformation("Ran {Seconds:0.###} s of game time", host.Clock.GameTime);
        GameWiring.Release(services);
        return ScriptResult.Report(script, log);
    }

    private static bool Stopped(GameHost host, QuitSignal quit) => host.QuitRequested || quit.Requested;
}
