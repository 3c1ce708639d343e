/*
 * Steps through a parsed script in time with the host's frame loop. BeforeFrame first settles what
 * an earlier step left pending, a pointer release or a wait, then hands steps to Execute until one
 * returns false to let a frame run. An expect step takes a fresh dump, finds its value with
 * StatePath and judges it with Expectation. Failures are recorded and logged, and the script goes
 * on with the next step.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Delvara.Engine.Hosting;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Microsoft.Extensions.Logging;

namespace Delvara.Engine.Scripting;

/// <summary>
/// Plays a session script against a running host, one frame at a time, so the window and the
/// headless host run scripts the same way. Failed expectations are collected, not thrown.
/// </summary>
public sealed class ScriptRunner
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly GameHost _host;
    /// <summary>
    /// Moved by advance-clock steps; waits follow the host's game clock instead.
    /// </summary>
    private readonly ManualClock _clock;
    private readonly IReadOnlyList<ScriptStep> _steps;
    /// <summary>
    /// Called anew for each dump and expect step, so a check sees the effects of the steps before
    /// it.
    /// </summary>
    private readonly Func<JsonObject> _dump;
    private readonly ILogger _log;
    /// <summary>
    /// Index of the next step to run; equal to the step count when none is left.
    /// </summary>
    private int _index;
    /// <summary>
    /// Game time at which the current wait ends; NaN means that no wait is pending.
    /// </summary>
    private double _waitUntil = double.NaN;
    /// <summary>
    /// Where the last tap pressed and has yet to release; null when no press is held.
    /// </summary>
    private System.Numerics.Vector2? _releaseAt;

    public ScriptRunner(GameHost host, ManualClock clock, IReadOnlyList<ScriptStep> steps, Func<JsonObject> dump)
    {
        _host = host;
        _clock = clock;
        _steps = steps;
        _dump = dump;
        _log = host.LoggerFactory.CreateLogger<ScriptRunner>();
    }

    /// <summary>Called to save a screenshot; the window sets it, headless runs skip the step.</summary>
    public Action<string>? SaveScreenshot { get; set; }

    /// <summary>Where "dump" without a file writes; standard output by default.</summary>
    public TextWriter Output { get; set; } = Console.Out;

    public List<string> Failures { get; } = [];

    /// <summary>
    /// Running out of steps is not enough: a final tap still owes its release, and a final wait its
    /// time.
    /// </summary>
    public bool IsFinished => _index >= _steps.Count && _releaseAt is null && double.IsNaN(_waitUntil);

    /// <summary>Runs the steps that are due before the next frame; call once per frame.</summary>
    public void BeforeFrame()
    {
        // The release goes out one call after the press, so the game sees a frame with the pointer
        // down. Returning here gives the release a frame of its own before the next step.
        if (_releaseAt is { } release)
        {
            _host.Input.QueuePointerUp(release);
            _releaseAt = null;
            return;
        }

        if (!double.IsNaN(_waitUntil))
        {
            // The small slack absorbs rounding in the summed frame times, which could otherwise
            // hold the wait for one frame more.
            if (_host.Clock.GameTime + 1e-9 < _waitUntil)
            {
                return;
            }

            _waitUntil = double.NaN;
        }

        while (_index < _steps.Count)
        {
            // The index moves on before the step runs, so a failed step is not repeated and the
            // value that quit sets is kept.
            ScriptStep step = _steps[_index++];
            if (!Execute(step))
            {
                return;
            }
        }
    }

    /// <summary>Runs a step; false when the frame loop must run before the next one.</summary>
    private bool Execute(ScriptStep step)
    {
        switch (step.Command)
        {
            case ScriptCommand.Tap:
                Node? node = _host.FindNode(step.Argument);
                // A node that exists but is hidden counts as a failure, since a player could not
                // tap it. No input was queued, so the next step may run at once.
                if (node is null || !node.ActiveInHierarchy)
                {
                    Fail(step, $"no active node at '{step.Argument}'");
                    return true;
                }

                System.Numerics.Vector2 at = node.CanvasCenter();
                _host.Input.QueuePointerDown(at);
                _releaseAt = at;
                return false;
            case ScriptCommand.Wait:
                // Measured in game time, so the time scale matters: at a scale of 0.5, "wait 2"
                // takes 4 real seconds, and at 0 it does not end.
                _waitUntil = _host.Clock.GameTime + step.Seconds;
                return false;
            case ScriptCommand.AdvanceClock:
                _clock.Advance(TimeSpan.FromSeconds(step.Seconds));
                return true;
            case ScriptCommand.Background:
                _host.SetPaused(true);
                return false;
            case ScriptCommand.Foreground:
                _host.SetPaused(false);
                return false;
            case ScriptCommand.Quit:
                _host.Quit();
                // Skips the remaining steps, which lets IsFinished become true.
                _index = _steps.Count;
                return false;
            case ScriptCommand.Key:
                // The name is matched without regard to case.
                if (!Enum.TryParse(step.Argument, true, out Key key))
                {
                    Fail(step, $"unknown key '{step.Argument}'");
                    return true;
                }

                _host.Input.QueueKey(key);
                return false;
            case ScriptCommand.Screenshot:
                if (SaveScreenshot is null)
                {
                    _log.LogInformation("Line {Line}: screenshots need the window; skipped", step.Line);
                    // Skipping is not a failure, so the same script can pass with or without a
                    // window.
                    return true;
                }

                SaveScreenshot(step.Argument);
                return false;
            case ScriptCommand.Dump:
                string json = _dump().ToJsonString(Indented);
                if (step.Argument.Length == 0)
                {
                    Output.WriteLine(json);
                }
                else
                {
                    File.WriteAllText(step.Argument, json);
                }

                // Writing a dump changes nothing in the game, so no frame is needed before the
                // next step.
                return true;
            case ScriptCommand.Expect:
                Check(step);
                return true;
            default:
                return true;
        }
    }

    private void Check(ScriptStep step)
    {
        JsonNode? actual = StatePath.Find(_dump(), step.Argument);
        // ScriptParser fills Operator and Expected for every expect step; a step built by hand
        // must do the same.
        if (!Expectation.Holds(actual, step.Operator!, step.Expected!))
        {
            string shown = actual?.ToJsonString() ?? "nothing";
            Fail(step, $"expected {step.Argument} {step.Operator} {step.Expected}, found {shown}");
        }
    }

    private void Fail(ScriptStep step, string message)
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"line {step.Line}: {message}");
        Failures.Add(text);
        _log.LogError("Script {Failure}", text);
    }
}
