using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Core.Scenes;

/// <summary>The world map overlay until the map of mines exists: a title and a way back to the mine.</summary>
public static class WorldMapPlaceholder
{
    public static void Build(Scene scene)
    {
        Node canvas = scene.Canvas;
        Node background = Ui.Panel(canvas, "Background", new Vector2(540f, 960f), new Vector2(1080f, 1920f), Color.FromHex("#5FA8D3"));
        ((PanelVisual)background.Visual!).BottomColor = Color.FromHex("#2E6F3E");
        Ui.Label(canvas, "Title", new Vector2(540f, 700f), new Vector2(900f, 140f), Localization.Translate("World Map"), 90f);
        Node back = Ui.Panel(canvas, "ButtonBack", new Vector2(540f, 1000f), new Vector2(420f, 130f), Color.FromHex("#F2A33A"), 40f);
        Ui.Label(back, "Text", Vector2.Zero, back.Size, Localization.Translate("Back"), 56f);
        back.AddBehaviour(new Button()).Clicked += () => Close(scene);
    }

    /// <summary>Unloads the overlay and makes the mine the active scene again.</summary>
    public static void Close(Scene scene)
    {
        var host = scene.Host;
        if (host is null)
        {
            return;
        }

        host.Scenes.UnloadScene(scene);
        if (host.Scenes.GetScene(SCENE.MINE) is { } mine)
        {
            host.Scenes.SetActiveScene(mine);
        }
    }
}
