/*
 * Gathers a JSON snapshot of the host for scripts to write out or check. Build records the scene
 * names and clocks, walks the node trees for labels, and last hands the same object to each
 * reporter in turn. A reporter can therefore read or replace entries written before it.
 */
using System.Text.Json.Nodes;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;

namespace Delvara.Engine.Scripting;

/// <summary>
/// The observable state of a run as JSON: loaded scenes, the texts of every shown label by node
/// path, and whatever the game's reporters add (dialogs, currencies, stations…).
/// </summary>
public static class StateDump
{
    public static JsonObject Build(GameHost host, IEnumerable<IStateReporter> reporters)
    {
        var scenes = new JsonArray();
        foreach (Scene scene in host.Scenes.Scenes)
        {
            scenes.Add(scene.Name);
        }

        var state = new JsonObject
        {
            ["scene"] = host.Scenes.ActiveScene?.Name,
            ["scenes"] = scenes,
            ["gameTime"] = Math.Round(host.Clock.GameTime, 3),
            ["wallClock"] = host.WallClock.GetUtcNow().ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        };

        var labels = new JsonObject();
        foreach (Scene scene in host.Scenes.Scenes)
        {
            CollectLabels(scene.Root, labels);
        }

        // The persistent scene is not in the list of loaded scenes, so its labels need a walk of
        // their own.
        CollectLabels(host.Persistent.Root, labels);
        state["labels"] = labels;

        foreach (IStateReporter reporter in reporters)
        {
            reporter.Report(state);
        }

        return state;
    }

    private static void CollectLabels(Node node, JsonObject labels)
    {
        // An inactive node hides its whole subtree, so the walk stops here, even if children are
        // active themselves.
        if (!node.Active)
        {
            return;
        }

        if (node.Visual is LabelVisual label && label.Text.Length > 0)
        {
            // Paths are the keys, so when two labels share a path the one visited later replaces
            // the earlier.
            labels[node.Path] = label.PlainText;
        }

        foreach (Node child in node.Children)
        {
            CollectLabels(child, labels);
        }
    }
}
