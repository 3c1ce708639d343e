/*
 * Turns the command line into one run of the game and its exit code. Main parses the options
 * first; help and sound export finish there with 0, before any logger or runner exists. Otherwise
 * it creates the loggers, tries to create the data folder, and hands options, loggers and a quit
 * signal to the headless or window runner, whose result becomes the exit code.
 */
using Delvara.Desktop.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace Delvara.Desktop;

public static class Program
{
    /// <summary>
    /// Returned both for options that fail to parse and for a FormatException that escapes a
    /// runner.
    /// </summary>
    private const int UsageError = 2;

    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return UsageError;
        }

        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        if (options.ExportSounds is { } soundFolder)
        {
            foreach (string path in Delvara.Game.Services.Audio.SoundBank.Export(soundFolder))
            {
                Console.WriteLine(path);
            }

            return 0;
        }

        using ILoggerFactory loggers = CreateLoggers();
        ILogger log = loggers.CreateLogger("Delvara");
        try
        {
            // An existing folder is no error here; an I/O or access failure is only logged, so the
            // run goes on without it.
            Directory.CreateDirectory(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Data folder {DataDir} could not be created: {Message}", options.DataDir, e.Message);
        }

        // Declared after the loggers, so it is disposed before them when Main returns.
        using var quit = new QuitSignal();
        try
        {
            return options.Headless
                ? HeadlessRunner.Run(options, loggers, quit)
                : new WindowRunner(options, loggers, quit).Run();
        }
        catch (FormatException e)
        {
            // A session script that cannot be read or parsed.
            log.LogError("{Message}", e.Message);
            return UsageError;
        }
    }

    /// <summary>Single-line console logging on standard error, so "dump" output on standard output stays clean.</summary>
    private static ILoggerFactory CreateLoggers() => LoggerFactory.Create(builder => builder
        .SetMinimumLevel(LogLevel.Information)
        .AddSimpleConsole(o =>
        {
            o.SingleLine = true;
            o.TimestampFormat = "HH:mm:ss ";
        })
        .AddConsole(o => o.LogToStandardErrorThreshold = LogLevel.Trace));
}
