/*
 * Logs how a run's script went and gives the caller its exit code, decided by the number of
 * failures the runner has collected.
 */
using Delvara.Engine.Scripting;
using Microsoft.Extensions.Logging;

namespace Delvara.Desktop.Hosting;

/// <summary>The exit code of a run: 1 when a script expectation failed.</summary>
public static class ScriptResult
{
    public const int Passed = 0;
    public const int Failed = 1;

    public static int Report(ScriptRunner? script, ILogger log)
    {
        // Without a script there is nothing to check, so the run passes silently.
        if (script is null)
        {
            return Passed;
        }

        if (script.Failures.Count == 0)
        {
            log.LogInformation("Script finished: every expectation held");
            return Passed;
        }

        log.LogError("Script failed: {Count} expectation(s) did not hold", script.Failures.Count);
        return Failed;
    }
}
