using System.Text.Json.Nodes;

namespace Delvara.Engine.Scripting;

/// <summary>Adds a part of the game's observable state to a state dump.</summary>
public interface IStateReporter
{
    void Report(JsonObject state);
}
