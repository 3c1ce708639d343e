using Delvara.Engine.Hosting;
using Delvara.Game.Art;
using Delvara.Game.Dialogs;
using Delvara.Game.Services.Localization;
using Delvara.Game.Showcase;

namespace Delvara.Game;

/// <summary>Starts the game on a host: registers the pictures and scenes and opens the first one.</summary>
public static class GameApp
{
    public const string FirstScene = ShowcaseScene.NAME;

    public static void Boot(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Icons.Register();
        if (DialogController.Find(host) is null)
        {
            DialogController.Create(host.Persistent.Canvas, TryTranslate);
        }

        if (ToastController.Find(host) is null)
        {
            ToastController.Create(host.Persistent.Canvas);
        }

        host.Scenes.Register(ShowcaseScene.NAME, ShowcaseScene.Build);
        host.Scenes.LoadScene(FirstScene);
    }

    /// <summary>The text table's translation of a key, or null when the table lacks the key.</summary>
    public static string? TryTranslate(string key) =>
        Localization.Translations.TryGetValue(key, out string? text) ? text : null;
}
