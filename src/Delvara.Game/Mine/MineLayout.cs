using System.Numerics;
using Delvara.Game.Data;

namespace Delvara.Game.Mine;

/// <summary>
/// Where the mine's stations sit, in world units. The whole mine hangs <see cref="WORLD_OFFSET_Y"/>
/// below the world's origin so the surface is not hidden under the counters at the top of the screen.
/// </summary>
public static class MineLayout
{
    /// <remarks>
    /// The offset also keeps the fourth slot's purchase button above the menu bar with the camera at
    /// the top, where the first mine holds it until the first shaft manager is hired.
    /// </remarks>
    public const float WORLD_OFFSET_Y = -1.9f;
    public const float HALF_SCREEN_HEIGHT = CONST.ORTHOGRAPHIC_SIZE;
    public const float SCREEN_WIDTH = CONST.SCREEN_GRAPHIC_WIDTH / CONST.PIXEL_PER_UNIT;
    public const float HALF_SCREEN_WIDTH = SCREEN_WIDTH / 2f;

    /// <summary>The ground the surface buildings stand on (the first tier background's top edge).</summary>
    public const float GROUND_Y = SCENE_CONST.tierBackgroundStartY + SCENE_CONST.eachCorridorDistance;

    /// <summary>The car's rest height: the first shaft lies <see cref="SCENE_CONST.firstCorridorDistance"/> below it.</summary>
    public const float ELEVATOR_REST_Y = FIRST_SHAFT_Y + SCENE_CONST.firstCorridorDistance;

    /// <summary>The middle of the first shaft's band.</summary>
    public const float FIRST_SHAFT_Y = SCENE_CONST.tierBackgroundStartY + (SCENE_CONST.eachCorridorDistance / 2f);

    /// <summary>The shaft column's origin: slot n sits 3.3 × n + 0.89 below it.</summary>
    public const float CORRIDOR_ORIGIN_Y = FIRST_SHAFT_Y + CORRIDOR_SLOT_DROP;
    public const float CORRIDOR_SLOT_DROP = 0.89f;
    public const int CORRIDOR_TOP_ORDER = 50;

    // The elevator column at the left edge, under the house's cable.
    public const float ELEVATOR_X = -4.35f;
    public static readonly Vector2 CAR_SIZE = new(1.3f, 1.45f);
    public const float ELEVATOR_SHAFT_WIDTH = 1.5f;

    // One shaft, relative to the middle of its band.
    public const float SHAFT_FLOOR_Y = -0.95f;
    public const float TUNNEL_LEFT = -3.6f;
    public const float TUNNEL_HEIGHT = 2.3f;
    public const float TUNNEL_RIGHT_MARGIN = 0.45f;
    public static readonly Vector2 BOX_POSITION = new(-3.05f, SHAFT_FLOOR_Y);
    public static readonly Vector2 BOX_SIZE = new(1.0f, 0.85f);
    public static readonly Vector2 BOX_HEAP_SIZE = new(0.9f, 0.55f);

    /// <summary>The crew's origin; the crew's walking distances are stretched by <see cref="CREW_STRETCH"/> on screen.</summary>
    public static readonly Vector2 CREW_ORIGIN = new(-2.35f, SHAFT_FLOOR_Y);
    public const float CREW_STRETCH = 2f;
    public static readonly Vector2 MINER_SIZE = new(1.25f, 1.25f);
    public const float SAND_START_X = 1.0f;
    public static readonly Vector2 SAND_SIZE = new(1.1f, 2.0f);
    public static readonly Vector2 MANAGER_POSITION = new(2.75f, SHAFT_FLOOR_Y);
    public static readonly Vector2 MANAGER_SIZE = new(1.35f, 1.5f);
    public static readonly Vector2 OFFICE_POSITION = new(3.75f, -0.05f);
    public static readonly Vector2 OFFICE_SIZE = new(3.1f, 2.3f);
    public static readonly Vector2 LEVEL_BUTTON_POSITION = new(4.35f, -0.1f);
    public static readonly Vector2 LEVEL_BUTTON_SIZE = new(1.75f, 1.2f);
    public static readonly Vector2 TIER_SIGN_POSITION = new(-3.05f, 0.55f);
    public static readonly Vector2 PROGRESS_POSITION = new(-1.2f, 1.0f);
    public static readonly Vector2 PROGRESS_SIZE = new(1.8f, 0.26f);
    public static readonly Vector2 LIGHT_POSITION = new(-0.6f, 0.75f);
    public static readonly Vector2 LIGHT_SIZE = new(0.5f, 0.7f);
    public const float SECOND_LIGHT_SHIFT = 0.8f;
    public static readonly Vector2 FINAL_LIGHT_POSITION = new(-1.0f, 0.8f);

    // A locked slot.
    public static readonly Vector2 NEW_SHAFT_BUTTON_POSITION = new(0.2f, 0f);
    public static readonly Vector2 NEW_SHAFT_SUPER_POSITION = new(3.35f, 0f);
    public static readonly Vector2 NEW_SHAFT_SUPER_SIZE = new(2.2f, 1.1f);

    // The surface: the house on the left, the warehouse on the right.
    public static readonly Vector2 HOUSE_CASH_POSITION = new(-2.8f, GROUND_Y + 2.45f);
    public static readonly Vector2 HOUSE_CASH_SIZE = new(2.4f, 0.5f);
    public static readonly Vector2 ELEVATOR_LEVEL_POSITION = new(-0.75f, GROUND_Y + 2.0f);
    public static readonly Vector2 ELEVATOR_MANAGER_POSITION = new(-1.3f, GROUND_Y + 0.05f);
    public static readonly Vector2 ANIMAL_POSITION = new(-2.25f, GROUND_Y + 0.05f);
    public static readonly Vector2 ANIMAL_SIZE = new(0.9f, 0.9f);
    public static readonly Vector2 ORE_POUR_POSITION = new(-3.35f, GROUND_Y + 0.9f);
    public static readonly Vector2 ORE_POUR_SIZE = new(0.6f, 1.2f);

    public static readonly Vector2 GROUND_WORKER_ORIGIN = new(1.55f, GROUND_Y + 0.02f);
    public static readonly Vector2 CARRIER_SIZE = new(1.2f, 1.2f);
    public static readonly Vector2 GROUND_LEVEL_POSITION = new(3.7f, GROUND_Y + 2.0f);
    public static readonly Vector2 GROUND_MANAGER_POSITION = new(4.55f, GROUND_Y + 0.05f);

    public const float WORLD_BUTTON_TEXT = 0.42f;
    public const float WORLD_AMOUNT_TEXT = 0.4f;
}
