using Delvara.Engine.Nodes;
using Delvara.Game.Dialogs;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Audio;
using Delvara.Game.Services.Tutorial;
using Delvara.Game.Services.Notifications;
using Delvara.Game.UI;

namespace Delvara.Game.Core;

/// <summary>
/// Creates the run-wide services of the game controller: behaviours under the controller's node,
/// and the ones that draw (dialogs, toast, loading overlay) on the persistent canvas, above every scene.
/// </summary>
internal static class GameServices
{
    public const string LOADING = "Loading";

    public static void Locate(GameController controller)
    {
        Node root = controller.Node;
        Node canvas = controller.Host.Persistent.Canvas;

        controller.AudioController = root.AddChild("AudioController").AddBehaviour(new AudioController());
        controller.LocalNotificationController = root.AddChild("LocalNotificationController").AddBehaviour(new LocalNotificationController());
        controller.TutorialController = root.AddChild("TutorialController").AddBehaviour(new TutorialController());
        controller.BoostController = root.AddChild("BoostController").AddBehaviour(new BoostController());
        controller.AdManager = root.AddChild("AdManager").AddBehaviour(new AdManager());
        controller.AdsManager = root.AddChild("AdsManager").AddBehaviour(new AdsManager());

        controller.DialogController = DialogController.Find(controller.Host) ?? DialogController.Create(canvas, GameApp.TryTranslate);
        controller.ToastController = ToastController.Find(controller.Host) ?? ToastController.Create(canvas);

        Node loading = canvas.AddChild(new Node(LOADING) { SortingOrder = UiLayers.Loading });
        controller.LoadingController = loading.AddBehaviour(new LoadingController());
        controller.LoadingController.Build();
    }

    /// <summary>Destroys every service the controller created, on and off its node.</summary>
    public static void DestroyAll(GameController controller)
    {
        Node canvas = controller.Host.Persistent.Canvas;
        foreach (string name in new[] { DialogController.NODE_NAME, ToastController.NODE_NAME, LOADING, AdBreakOverlay.NODE_NAME })
        {
            canvas.FindChild(name)?.Destroy();
        }
    }
}
