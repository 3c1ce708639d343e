using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;
using Delvara.Game.Dialogs;
using Delvara.Game.UI;

namespace Delvara.Game.Showcase;

/// <summary>
/// The scene the window opens until the game's own scenes exist: a world price button, a button
/// to reopen the widget dialog, and the dialog itself, shown on load.
/// </summary>
public static class ShowcaseScene
{
    public const string NAME = "Showcase";
    public const double SHAFT_PRICE = 500d;

    private static readonly Vector2 WorldSize = new(10.8f, 19.2f);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Node sky = scene.Root.AddChild(new Node("Background") { Size = WorldSize });
        sky.Visual = new PanelVisual(Color.FromHex("#7FC8F8")) { BottomColor = Color.FromHex("#5B3A1E") };

        CoinButtonController shaft = Widgets.CoinButton(scene.Root, "ButtonNewShaft", new Vector2(0f, -4f), CoinButtonController.LABEL);
        shaft.SetMoney(SHAFT_PRICE);
        shaft.OnClickCallback = () =>
        {
            shaft.SetMoney(shaft.Cash * 2d);
            ToastController.Find(scene.Host!)?.StartToast("A new shaft!");
        };

        UIButtonController open = Widgets.Button(scene.Canvas, "ButtonOpenDialog", new Vector2(540f, 1760f), new Vector2(520f, 130f), "Widgets", ButtonStyle.Blue);
        DialogController? dialogs = DialogController.Find(scene.Host!);
        if (dialogs is not null)
        {
            open.OnClickCallback = () => dialogs.DialogShowcase.OnShow();
            dialogs.DialogShowcase.OnShow();
        }
    }
}
