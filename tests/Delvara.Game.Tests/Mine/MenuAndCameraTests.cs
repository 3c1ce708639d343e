/*
 * Follows the first mine's menu as shafts are bought, then drives the camera by drag, wheel and
 * buttons. The surface is at Y 0 and depth is negative, so yLimit is the lowest value the camera
 * may take. The camera tests start from Scrollable, whose save counts a hired manager; without one
 * the same kind of drag leaves the camera at the surface. Input is queued or dragged through the
 * headless host and takes effect as frames run, which is why the tests advance time before they
 * read the camera.
 */
using System.Numerics;
using Delvara.Game.Mine;

namespace Delvara.Game.Tests.Mine;

/// <summary>The first mine's menu buttons appearing shaft by shaft, and the camera: its bounds, the drag glide, the wheel and the Up/Down buttons.</summary>
public sealed class MenuAndCameraTests
{
    private static readonly string[] Menu =
    [
        MineController.BUTTON_SETTING, MineController.BUTTON_MINE, MineController.BUTTON_SHOP, MineController.BUTTON_SUPER_SHOP,
        MineController.BUTTON_WORLD_MAP, MineController.BUTTON_BOOST,
    ];

    [Fact]
    public void The_first_mine_reveals_its_menu_buttons_shaft_by_shaft()
    {
        var mine = MineFixture.NewGame();
        Assert.Equal([], Shown(mine));

        mine.BuyNextShaft();
        Assert.Equal([MineController.BUTTON_SETTING], Shown(mine));
        // Cash far beyond the coming prices keeps money from deciding which buttons appear. The
        // new shaft starts at level 1, so nine more levels bring it to 10.
        mine.Cash = 1e9;
        mine.Shaft(1).LevelUp(9);

        mine.BuyNextShaft();
        Assert.Equal([MineController.BUTTON_SETTING, MineController.BUTTON_MINE, MineController.BUTTON_SHOP, MineController.BUTTON_SUPER_SHOP], Shown(mine));
        Assert.True(Flashing(mine, MineController.BUTTON_MINE));
        Assert.True(Flashing(mine, MineController.BUTTON_SHOP));
        Assert.False(Flashing(mine, MineController.BUTTON_SUPER_SHOP));

        mine.BuyNextShaft();
        Assert.Equal(5, Shown(mine).Count);
        Assert.True(Flashing(mine, MineController.BUTTON_WORLD_MAP));
        // The buttons for the camera come one shaft later than the world map: not allowed with
        // three shafts, allowed with four.
        Assert.False(mine.Mine.CameraButtonsAllowed);

        mine.BuyNextShaft();
        Assert.Equal(Menu, Shown(mine));
        Assert.True(mine.Mine.CameraButtonsAllowed);
    }

    [Fact]
    public void Without_a_shaft_manager_the_first_mine_does_not_scroll()
    {
        // Four shafts are as many as the menu test needs for the camera buttons, so the missing
        // manager is what holds the camera here.
        var mine = MineFixture.WithShafts([10, 1, 1, 1]);
        mine.Game.Headless.Drag(new Vector2(540, 1500), new Vector2(540, 700));
        mine.Run(1);
        Assert.Equal(0f, mine.Mine.ScrollCamera.Y);
    }

    [Fact]
    public void A_drag_moves_the_camera_with_the_finger_then_glides_half_a_second_and_slows()
    {
        var mine = Scrollable();
        var camera = mine.Mine.ScrollCamera;
        // The finger stays down so that the dragged distance can be read before any glide adds to
        // it.
        mine.Game.Headless.Drag(new Vector2(540, 1500), new Vector2(540, 1100), frames: 10, release: false);
        float dragged = camera.Y;
        Assert.Equal(-400f / 1920f * camera.scrollRate, dragged, 2);

        mine.Game.Host.Input.QueuePointerUp(new Vector2(540, 1100));
        mine.Game.Headless.Frame();
        Assert.True(camera.IsGliding);
        float speed = camera.GlideSpeed;
        // The finger covered 400 in 10 frames, so 40 a frame; at 60 frames a second that is 40 /
        // 1920 * 60 = 1.25 screen heights a second.
        Assert.Equal(40f / 1920f * 60f, speed, 3);

        mine.Run(0.6);
        Assert.False(camera.IsGliding);
        float glided = dragged - camera.Y;

        // The speed falls linearly from full to half over the half second: 0.375 of a second at full speed.
        Assert.Equal(0.375f * speed * camera.scrollRate, glided, 0.05f * glided);
        // The glide is over, so a further second must not move the camera by any amount; the
        // comparison has no tolerance.
        float rest = camera.Y;
        mine.Run(1);
        Assert.Equal(rest, camera.Y);
    }

    [Fact]
    public void The_camera_stays_between_the_last_tier_and_the_surface()
    {
        var mine = Scrollable();
        var camera = mine.Mine.ScrollCamera;
        Assert.Equal(MineController.GetPositionAtTier(MineScenery.TIER_BACKGROUND_COUNT), camera.yLimit);

        mine.Game.Headless.Drag(new Vector2(540, 700), new Vector2(540, 1500));
        mine.Run(1);
        Assert.Equal(0f, camera.Y);

        // Twelve swipes of 1300 add up to 15,600 / 1920, about 8.1 times scrollRate even without
        // glides, so the limit has to stop the camera.
        for (int i = 0; i < 12; i++)
        {
            mine.Game.Headless.Drag(new Vector2(540, 1600), new Vector2(540, 300), frames: 4);
        }

        mine.Run(1);
        Assert.Equal(camera.yLimit, camera.Y);

        // The target of 5 lies above the surface, so a scroll asked for in code must be held to
        // the bounds just like a drag.
        camera.scrollTo(5f);
        mine.Run(0.6);
        Assert.Equal(0f, camera.Y);
        camera.moveToEnd();
        mine.Run(0.6);
        Assert.Equal(camera.yLimit, camera.Y);
    }

    [Fact]
    public void The_mouse_wheel_steps_the_camera_within_its_bounds()
    {
        var mine = Scrollable();
        var camera = mine.Mine.ScrollCamera;
        mine.Game.Host.Input.QueuePointerMove(new Vector2(540, 960));
        // A wheel turn upwards at the surface has nowhere to go and must not be stored up: the two
        // steps down that follow count in full.
        mine.Game.Host.Input.QueueWheel(1f);
        mine.Game.Headless.Frame();
        Assert.Equal(0f, camera.Y);

        mine.Game.Host.Input.QueueWheel(-2f);
        mine.Game.Headless.Frame();
        // One frame is enough for the whole distance, so the wheel steps the camera without a
        // glide.
        Assert.Equal(-2f * ScrollCamera.WHEEL_STEP, camera.Y);

        mine.Game.Host.Input.QueueWheel(1f);
        mine.Game.Headless.Frame();
        Assert.Equal(-ScrollCamera.WHEEL_STEP, camera.Y);
    }

    [Fact]
    public void Down_glides_near_the_deepest_shaft_and_Up_back_to_the_surface()
    {
        var mine = Scrollable();
        var camera = mine.Mine.ScrollCamera;
        Engine.Nodes.Node up = mine.Node("Mine/Canvas/ButtonUp");
        Engine.Nodes.Node down = mine.Node("Mine/Canvas/ButtonDown");
        Assert.False(up.Active);
        Assert.True(down.Active);

        mine.Tap("Mine/Canvas/ButtonDown");
        mine.Run(0.6);
        // Down aims 6 below the tenth tier. Both values are negative, so Math.Max picks the
        // shallower one and the target never passes yLimit.
        float target = Math.Max(MineController.GetPositionAtTier(10) - 6f, camera.yLimit);
        Assert.Equal(target, camera.Y, 3);
        Assert.True(up.Active);
        Assert.False(down.Active);

        mine.Tap("Mine/Canvas/ButtonUp");
        mine.Run(0.6);
        Assert.Equal(0f, camera.Y);
        Assert.False(up.Active);
        Assert.True(down.Active);
    }

    /// <summary>A first mine of ten shafts whose first manager has been hired, so the camera scrolls.</summary>
    private static MineFixture Scrollable() => MineFixture.WithShafts(Enumerable.Repeat(10, 10), m => m.CorridorManagerOrder = 1);

    /// <summary>
    /// The result follows the order of Menu, whatever the order of reveal, so it can be compared
    /// with a plain list. Node throws when a button is missing, which keeps a wrong name from
    /// passing as a hidden button.
    /// </summary>
    private static List<string> Shown(MineFixture mine) => [.. Menu.Where(name => mine.Node("Mine/Canvas/MenuBar/" + name).Active)];

    private static bool Flashing(MineFixture mine, string name) => mine.Node("Mine/Canvas/MenuBar/" + name).GetBehaviour<Flasher>()!.IsFlashing;
}
