namespace Delvara.Game.Data;

/// <summary>
/// Save format version, idle limits, the reference canvas and the screen metrics measured at
/// start-up, and the operator's social and help links.
/// </summary>
public static class CONST
{
    public const double CURRENT_VERSION = 3.2;
    public const int IDLE_MIN_SECONDS = 60;
    public const long IDLE_MAX_SECONDS = 2_592_000;
    public const float SCREEN_GRAPHIC_WIDTH = 1080f;
    public const float SCREEN_GRAPHIC_HEIGHT = 1920f;
    public const float PIXEL_PER_UNIT = 100f;
    public const float ORTHOGRAPHIC_SIZE = 9.6f;

    // Screen metrics: reference values until start-up measures the device.
    public static float SCREEN_PIXEL_WIDTH = SCREEN_GRAPHIC_WIDTH;
    public static float SCREEN_PIXEL_HEIGHT = SCREEN_GRAPHIC_HEIGHT;
    public static float SCREEN_WIDTH = SCREEN_GRAPHIC_WIDTH / PIXEL_PER_UNIT;
    public static float SCREEN_HEIGHT = SCREEN_GRAPHIC_HEIGHT / PIXEL_PER_UNIT;
    public static float CANVAS_WIDTH = SCREEN_GRAPHIC_WIDTH;
    public static float CANVAS_HEIGHT = SCREEN_GRAPHIC_HEIGHT;
    public static float GRAPHIC_ASPECT = 1f;
    public static float SCREEN_ASPECT = 1f;
    public static float GRAPHIC_SCREEN_RATIO = 1f;
    public static PlatformType PLATFORM_TYPE = PlatformType.Editor;

    /// <summary>The operator's configuration in force; the host sets it at start-up.</summary>
    public static OperatorConfig Operator { get; set; } = OperatorConfig.Default;

    public static string FACEBOOK_ID => Operator.FacebookId;

    public static string FACEBOOK_URL => Operator.FacebookUrl;

    public static string FACEBOOK_PAGE_URL => Operator.FacebookPageUrl;

    public static string FAQ_URL => Operator.FaqUrl;
}
