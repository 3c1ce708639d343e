/*
 * Turns the command line into a checked set of options. Parse is the way in: it starts from the
 * defaults, walks the arguments once, passes each value through a small validator and finally
 * calls Check for rules that span several options. Bad input of any kind ends in a FormatException
 * whose message names the option or the rule. The setters are private, so callers can only read
 * the result.
 */
using System.Globalization;

namespace Delvara.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> checks the combination.</summary>
public sealed class DesktopOptions
{
    public const int DefaultScreenshotFrames = 60;
    public const int DefaultMaxFps = 60;
    private const string AppFolder = "delvara";

    /// <summary>
    /// This text is written by hand: the defaults of 60 and the prepared mine names are repeated
    /// here, so a change to the constants, the switch or the known names has to be made here too.
    /// </summary>
    public const string Usage = """
        Usage: Delvara.Desktop [options]

          --data-dir DIR       where saves and settings live (default: the per-user data folder)
          --screenshot FILE    render, save the canvas as a PNG file, and exit
          --frames N           frames to render before exiting (default 60 with --screenshot)
          --headless           run without a window (needs --seconds or --script)
          --seconds S          with --headless: fast-forward S seconds of game time, then exit
          --script FILE        play a session script; exits with 1 when an expectation fails
          --max-fps N          frame-rate cap of the window, 0 for none (default 60)
          --draw-test          show the drawing test picture in place of the game
          --scene NAME         open a developer scene in place of the game (Showcase, ArtGallery)
          --prepare NAME       first shape the save into a prepared first mine (managed-5, deep, busiest)
          --fps-log            log the window's frames a second every 2 seconds
          --export-sounds DIR  write the game's synthesized sounds as WAV files into DIR, and exit
          --help               show this text
        """;

    /// <summary>
    /// The default is worked out for each new instance and stays unless --data-dir replaces it.
    /// </summary>
    public string DataDir { get; private set; } = DefaultDataDir();

    public string? Screenshot { get; private set; }

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; private set; }

    public bool Headless { get; private set; }

    public double? Seconds { get; private set; }

    public string? Script { get; private set; }

    public int MaxFps { get; private set; } = DefaultMaxFps;

    public bool DrawTest { get; private set; }

    /// <summary>A developer scene to open in place of the game (the widget showcase).</summary>
    public string? Scene { get; private set; }

    /// <summary>A prepared mine the save is shaped into before the game starts (a developer save).</summary>
    public string? Prepare { get; private set; }

    /// <summary>Whether the window logs its frame rate as it runs.</summary>
    public bool FpsLog { get; private set; }

    /// <summary>A folder to write the synthesized sounds into (a developer option); nothing else runs.</summary>
    public string? ExportSounds { get; private set; }

    public bool Help { get; private set; }

    /// <summary>Reads the arguments; a wrong option or combination throws <see cref="FormatException"/>.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        // An option given twice keeps its last value. The loop does not stop at --help, so a wrong
        // option after it still throws.
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inline = null;
            int equals = arg.IndexOf('=', StringComparison.Ordinal);
            // Splits "--frames=5" into "--frames" and "5" at the first equals sign, so a value may
            // itself contain one. Arguments without the leading dashes stay whole.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                inline = arg[(equals + 1)..];
                arg = arg[..equals];
            }

            // Gives the current option's value, from after the equals sign or from the next
            // argument. In the second case it moves i forward, so the loop does not read the value
            // as an option; call it once per option at most.
            string Value()
            {
                if (inline is not null)
                {
                    return inline;
                }

                // A following argument that starts with two dashes counts as the next option, so
                // "--script --headless" reports a missing value. A value that really starts that
                // way has to be written as --script=--name.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException($"{arg} needs a value.");
                }

                return args[++i];
            }

            switch (arg)
            {
                case "--data-dir":
                    options.DataDir = NonEmpty(arg, Value());
                    break;
                case "--screenshot":
                    options.Screenshot = NonEmpty(arg, Value());
                    break;
                case "--frames":
                    options.Frames = Integer(arg, Value(), minimum: 1);
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--seconds":
                    options.Seconds = NonNegative(arg, Value());
                    break;
                case "--script":
                    options.Script = NonEmpty(arg, Value());
                    break;
                case "--max-fps":
                    options.MaxFps = Integer(arg, Value(), minimum: 0);
                    break;
                case "--draw-test":
                    options.DrawTest = true;
                    break;
                case "--scene":
                    options.Scene = NonEmpty(arg, Value());
                    break;
                case "--prepare":
                    options.Prepare = Known(arg, Value(), Delvara.Game.Mine.PreparedMines.Names);
                    break;
                case "--fps-log":
                    options.FpsLog = true;
                    break;
                case "--export-sounds":
                    options.ExportSounds = NonEmpty(arg, Value());
                    break;
                case "--help" or "-h":
                    options.Help = true;
                    break;
                default:
                    // Shows the argument as typed, with any "=value" part that was cut from arg.
                    throw new FormatException($"Unknown option '{args[i]}'.");
            }

            // Switches never call Value, so a value attached to one, as in --headless=no, would be
            // dropped unnoticed without this test. The "or" patterns all belong to "arg is", so
            // the null test covers every name in the list.
            if (inline is not null && arg is "--headless" or "--draw-test" or "--fps-log" or "--help")
            {
                throw new FormatException($"{arg} takes no value.");
            }
        }

        options.Check();
        return options;
    }

    /// <summary>
    /// Runs after all arguments are read, so the order in which options were typed does not matter.
    /// </summary>
    private void Check()
    {
        // Help and the sound export ignore the other options, so no combination with them is
        // refused.
        if (Help || ExportSounds is not null)
        {
            return;
        }

        if (Headless)
        {
            if (Screenshot is not null || Frames is not null)
            {
                throw new FormatException("--screenshot and --frames need the window; leave out --headless.");
            }

            if (Seconds is null && Script is null)
            {
                throw new FormatException("--headless needs --seconds S or --script FILE.");
            }
        }
        else if (Seconds is not null)
        {
            throw new FormatException("--seconds works with --headless only.");
        }

        // Fills in the frame count only where none was given: --screenshot alone gives 60, and
        // with --frames 5 it stays 5. Without a screenshot, Frames may remain null.
        if (Screenshot is not null && Frames is null)
        {
            Frames = DefaultScreenshotFrames;
        }
    }

    /// <summary>The per-user data folder ($XDG_DATA_HOME/delvara on Linux), or one beside the working folder.</summary>
    public static string DefaultDataDir()
    {
        // DoNotVerify returns the path even when the folder does not exist yet. An empty result
        // means the platform knows no such folder, and ".delvara" under the working folder is
        // used.
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return string.IsNullOrEmpty(root) ? Path.GetFullPath("." + AppFolder) : Path.Combine(root, AppFolder);
    }

    /// <summary>
    /// Rejects blank values but returns the others untrimmed, so spaces in a path survive.
    /// </summary>
    private static string NonEmpty(string name, string value) =>
        value.Trim().Length > 0 ? value : throw new FormatException($"{name} needs a value.");

    /// <summary>
    /// The comparison is case-sensitive, and the error lists the accepted names.
    /// </summary>
    private static string Known(string name, string value, IReadOnlyList<string> known) =>
        known.Contains(value, StringComparer.Ordinal) ? value : throw new FormatException($"{name} needs one of {string.Join(", ", known)}, not '{value}'.");

    private static int Integer(string name, string value, int minimum)
    {
        // The invariant culture makes parsing the same on every machine. Fractions, group
        // separators and numbers too large for an int fail here like plain words do.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < minimum)
        {
            throw new FormatException($"{name} needs a whole number of at least {minimum}, not '{value}'.");
        }

        return n;
    }

    private static double NonNegative(string name, string value)
    {
        // Exponents are accepted, so "1e3" means 1000 seconds. The IsFinite test is needed because
        // NaN parses as a double and is not less than zero.
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || !double.IsFinite(s) || s < 0)
        {
            throw new FormatException($"{name} needs a number of seconds, not '{value}'.");
        }

        return s;
    }
}
