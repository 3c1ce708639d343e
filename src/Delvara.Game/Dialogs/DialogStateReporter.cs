using System.Text.Json.Nodes;
using Delvara.Engine.Scripting;

namespace Delvara.Game.Dialogs;

/// <summary>Adds the open dialogs (by name, in creation order) and the toast's text to a state dump.</summary>
public sealed class DialogStateReporter(DialogController dialogs, ToastController? toast) : IStateReporter
{
    public void Report(JsonObject state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var open = new JsonArray();
        foreach (BaseDialog dialog in dialogs.ListDialogs)
        {
            if (dialog.isShowing)
            {
                open.Add(dialog.Node.Name);
            }
        }

        state["dialogs"] = open;
        state["toast"] = toast is { IsShowing: true } ? toast.Text : null;
    }
}
