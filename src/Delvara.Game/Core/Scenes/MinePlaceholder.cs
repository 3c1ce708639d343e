/*
 * Shows a plain background and one label with the translated ore name of the save's current mine,
 * which it reads through DataManager.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;
using Delvara.Game.Data;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Core.Scenes;

/// <summary>The mine scene until the running mine exists: it names the current mine.</summary>
public static class MinePlaceholder
{
    public static void Build(Scene scene)
    {
        var data = scene.Host!.Get<DataManager>()!;
        // The save must be loaded first: Mines is null until then, and CurrentMine has to be a
        // position within the list.
        var mine = data.SavegameData!.Mines![data.SavegameData.CurrentMine];
        // The name is picked by continent, then by the mine's place within it.
        string ore = DATA_TEXT.MINES.CONTINENT_MINES[mine.ContinentIndex][mine.MineIndex];
        Node canvas = scene.Canvas;
        Node background = Ui.Panel(canvas, "Background", new Vector2(540f, 960f), new Vector2(1080f, 1920f), Color.FromHex("#6B4A33"), blocks: false);
        ((PanelVisual)background.Visual!).BottomColor = Color.FromHex("#2B1D14");
        Ui.Label(canvas, "MineName", new Vector2(540f, 200f), new Vector2(1000f, 120f), Localization.Translate(ore) + " " + Localization.Translate("Mine"), 80f);
    }
}
