using Delvara.Engine.Hosting;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Core.Scenes;
using Delvara.Game.Dialogs;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Mine;
using Delvara.Game.Services.Localization;
using Delvara.Game.Showcase;

namespace Delvara.Game;

/// <summary>Starts the game on a host: registers the pictures and scenes and opens the first one.</summary>
public static class GameApp
{
    public const string FirstScene = SCENE.INIT;

    /// <summary>Scenes a developer can open directly instead of the game (with --scene).</summary>
    public static readonly IReadOnlyList<string> DeveloperScenes = [ShowcaseScene.NAME, ArtGalleryScene.SceneName];

    public static void Boot(GameHost host, string firstScene = FirstScene)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArtRegistry.RegisterAll();
        DialogArt.Register();

        Managers.MineManagerPlugin.Register(host);
        host.Scenes.Register(SCENE.INIT, InitScene.Build);
        host.Scenes.Register(SCENE.LOAD, LoadSceneController.Build);
        host.Scenes.Register(SCENE.MINE, MineScene.Build);
        host.Scenes.Register(SCENE.WORLDMAP, WorldMapPlaceholder.Build);
        host.Scenes.Register(ShowcaseScene.NAME, ShowcaseScene.Build);
        ArtGalleryScene.Register(host);
        MineBoostPlugin.Register(host);

        if (firstScene != SCENE.INIT)
        {
            // A developer scene runs without the game controller, which normally owns these.
            if (DialogController.Find(host) is null)
            {
                DialogController.Create(host.Persistent.Canvas, TryTranslate);
            }

            if (ToastController.Find(host) is null)
            {
                ToastController.Create(host.Persistent.Canvas);
            }
        }

        host.Scenes.LoadScene(firstScene);
    }

    /// <summary>The text table's translation of a key, or null when the table lacks the key.</summary>
    public static string? TryTranslate(string key) =>
        Localization.Translations.TryGetValue(key, out string? text) ? text : null;
}
