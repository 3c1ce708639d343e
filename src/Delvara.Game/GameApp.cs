using Delvara.Engine.Hosting;

namespace Delvara.Game;

/// <summary>Starts the game on a host: registers the scenes and opens the first one.</summary>
public static class GameApp
{
    public const string FirstScene = "Showcase";

    public static void Boot(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(FirstScene, static _ => { });
        host.Scenes.LoadScene(FirstScene);
    }
}
