using Delvara.Engine.Scenes;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core.Scenes;

/// <summary>The first scene: screen metrics, then the run's game controller with its services.</summary>
public static class InitScene
{
    public const string CONTROLLER_NODE = "GameController";

    public static void Build(Scene scene)
    {
        var host = scene.Host!;
        ConstInit.Run(host.CanvasSize.X, host.CanvasSize.Y, host.LoggerFactory.CreateLogger(nameof(ConstInit)));

        // The controller lives on the persistent scene so it survives every scene change.
        if (GameController.Of(host) is null && host.Persistent.Root.FindChild(CONTROLLER_NODE) is null)
        {
            host.Persistent.Root.AddChild(CONTROLLER_NODE).AddBehaviour(new GameController());
        }
    }
}
