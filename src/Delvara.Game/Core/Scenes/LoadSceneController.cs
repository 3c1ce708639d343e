/*
 * Build lays out the loading screen on the scene's canvas, then attaches the behaviour to the
 * scene root and hands it the bar node. Start sets off two separate timers: a tween that widens
 * the bar and a delayed call that loads the mine scene. The bar follows the clock and does not
 * measure loading work.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Core.Scenes;

/// <summary>The loading screen between mines: a bar widens to 430 in a second, then the mine opens.</summary>
public sealed class LoadSceneController : Behaviour
{
    public const float BAR_WIDTH = 430f;
    public const float BAR_SECONDS = 1f;
    /// <summary>
    /// Counts separately from BAR_SECONDS: if only one is changed, the mine opens before the bar is
    /// full, or a full bar waits.
    /// </summary>
    public const float MINE_DELAY_SECONDS = 1f;

    /// <summary>
    /// Build sets this before adding the behaviour, so Start and BarWidth can rely on it.
    /// </summary>
    private Node _bar = null!;

    public static void Build(Scene scene)
    {
        Node canvas = scene.Canvas;
        Node background = Ui.Panel(canvas, "Background", new Vector2(540f, 960f), new Vector2(1080f, 1920f), Color.FromHex("#3B2A20"));
        ((PanelVisual)background.Visual!).BottomColor = Color.FromHex("#17100C");
        Ui.Sprite(canvas, "Dwarf", ArtNames.DWARF_MINER, new Vector2(540f, 820f), new Vector2(300f, 300f))
            .Visual = new SpriteVisual(ArtNames.DWARF_MINER) { Skin = "common1" };
        ((SpriteVisual)canvas.FindChild("Dwarf")!.Visual!).PlayAnimation("dig");
        Node title = Ui.Label(canvas, "Title", new Vector2(540f, 520f), new Vector2(900f, 200f), "Delvara", 150f, Color.FromHex("#FFD34D"));
        ((LabelVisual)title.Visual!).Shadow = new Color(0f, 0f, 0f, 0.5f);
        Ui.Label(canvas, "Loading", new Vector2(540f, 1130f), new Vector2(800f, 80f), Localization.Translate("Loading..."), 48f, Color.FromHex("#F3E3C3"));
        Ui.Panel(canvas, "BarBack", new Vector2(540f, 1220f), new Vector2(BAR_WIDTH + 16f, 52f), new Color(0f, 0f, 0f, 0.45f), 26f, blocks: false);
        // The pivot on the left edge at x = 540 - 430 / 2 = 325 keeps that edge still, so a
        // growing width extends the bar rightwards only, up to 755.
        Node bar = canvas.AddChild(new Node("Bar") { LocalPosition = new Vector2(540f - BAR_WIDTH / 2f, 1220f), Pivot = new Vector2(0f, 0.5f), Size = new Vector2(0f, 36f) });
        bar.Visual = new PanelVisual(Color.FromHex("#7BD64A"), 18f) { BottomColor = Color.FromHex("#3E9B2A") };
        scene.Root.AddBehaviour(new LoadSceneController { _bar = bar });
    }

    public float BarWidth => _bar.Size.X;

    public override void Start()
    {
        Tweens.To(_bar, () => _bar.Size.X, BAR_WIDTH, BAR_SECONDS, w => _bar.Size = new Vector2(w, _bar.Size.Y));
        Scheduler.AddDelayed(MINE_DELAY_SECONDS, () => Host.Scenes.LoadScene(SCENE.MINE), owner: Node);
    }
}
