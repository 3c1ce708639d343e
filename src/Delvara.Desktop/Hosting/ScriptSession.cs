using Delvara.Engine.Hosting;
using Delvara.Engine.Scripting;

namespace Delvara.Desktop.Hosting;

/// <summary>Reads a session script file and sets up its runner on a host.</summary>
public static class ScriptSession
{
    /// <summary>The runner for the script at <paramref name="path"/>; a missing or bad file throws with a message.</summary>
    public static ScriptRunner Create(string path, GameHost host, ManualClock clock)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"Cannot read the script {path}: {e.Message}", e);
        }

        List<ScriptStep> steps = ScriptParser.Parse(text);
        IReadOnlyList<IStateReporter> reporters = GameWiring.StateReporters(host);
        return new ScriptRunner(host, clock, steps, () => StateDump.Build(host, reporters));
    }
}
