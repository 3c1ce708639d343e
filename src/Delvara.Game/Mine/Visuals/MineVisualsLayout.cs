using Delvara.Game.Data;

namespace Delvara.Game.Mine.Visuals;

/// <summary>The scenery's geometry in world units (camera at 0 shows −9.6 … 9.6).</summary>
public static class MineVisualsLayout
{
    public const float SCREEN_WIDTH = CONST.SCREEN_GRAPHIC_WIDTH / CONST.PIXEL_PER_UNIT;
    public const float HALF_SCREEN_WIDTH = SCREEN_WIDTH / 2f;

    // Tier backgrounds: one per tier plus the last, each one step tall, its height at its bottom edge.
    public const int TIER_BACKGROUND_COUNT = 31;
    public const int TIER_BACKGROUND_TOP_ORDER = 30;
    public const float TIER_BACKGROUND_STEP = SCENE_CONST.eachCorridorDistance;
    public const float TIER_BACKGROUND_START_Y = SCENE_CONST.tierBackgroundStartY;

    // Art and tint by background index.
    public const int BRIGHT_FIRST_LAST_INDEX = 10;
    public const int FIRST_ART_LAST_INDEX = 20;
    public const int BRIGHT_SECOND_LAST_INDEX = 25;
    public const float DIM_FIRST_TINT = 0.9f;
    public const float DIM_SECOND_TINT = 0.7f;

    // Barrier rocks after every fifth tier, lifted a little below the blocked tier's background.
    public const int MILESTONE_ROCK_COUNT = 5;
    public const int TIERS_PER_ROCK = 5;
    public const float ROCK_DROP = 0.7f;
    public const float ROCK_HEIGHT = 4.4f;
    public const int FIRST_ROCK_PICTURE_COUNT = 3;

    // Ore decoration.
    public const int DECOR_SPARSE_LAST_TIER = 25;
    public const int DECOR_TIERS_PER_STEP = 5;
    public const float DECOR_LEFT_MARGIN = 0.1f;
    public const float DECOR_SMALL_MIN_SCALE = 0.1f;
    public const float DECOR_SMALL_MAX_SCALE = 0.2f;
    public const float DECOR_BIG_MIN_SCALE = 0.4f;
    public const float DECOR_BIG_MAX_SCALE = 0.5f;
    public const int DECOR_DENSE_MIN_COUNT = 20;
    public const int DECOR_DENSE_MAX_COUNT = 25;
    public const float DECOR_DENSE_RISE = 2.475f;
    public const int DECOR_TWINKLE_EVERY = 3;
    public const float ORE_PIECE_SIZE = 2.4f;
    public const int FULL_TURN_DEGREES = 360;

    // Big stones below backgrounds 10, 15 and 20, spread over the five steps below.
    public static readonly int[] BIG_STONE_TIERS = [10, 15, 20];
    public const float BIG_STONE_SPAN = TIER_BACKGROUND_STEP * TIERS_PER_ROCK;
    public const int BIG_STONE_MAX_ROW_COUNT = 5;
    public const float BIG_STONE_SIZE = 2f;

    // Surface: the picture fills the top of the screen down to the first tier background.
    public const float SURFACE_TOP_Y = CONST.ORTHOGRAPHIC_SIZE;
    public const float SURFACE_BOTTOM_Y = TIER_BACKGROUND_START_Y + TIER_BACKGROUND_STEP;
    public const float GROUND_STRIP_RISE = 0.3f;
    public const float GROUND_STRIP_HEIGHT = 0.9f;
    public const float ELEVATOR_HOUSE_WIDTH = 3f;
    public const float ELEVATOR_HOUSE_HEIGHT = 3f;

    /// <summary>Where the car's cable hangs in the elevator house picture, as a share of its width.</summary>
    public const float ELEVATOR_CABLE_SHARE = 0.35f;
    public const float WAREHOUSE_WIDTH = 3.4f;
    public const float WAREHOUSE_HEIGHT = 2.8f;
}
