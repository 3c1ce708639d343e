/*
 * Carries one parsed line from ScriptParser to ScriptRunner, where the command decides which of
 * the other fields are read.
 */
namespace Delvara.Engine.Scripting;

public enum ScriptCommand
{
    Tap,
    Wait,
    AdvanceClock,
    Background,
    Foreground,
    Quit,
    Key,
    Screenshot,
    Dump,
    Expect,
}

/// <summary>One line of a session script.</summary>
public sealed record ScriptStep(int Line, ScriptCommand Command, string Argument, double Seconds = 0, string? Operator = null, string? Expected = null);
