using Delvara.Engine.Graphics;

namespace Delvara.Game.UI;

/// <summary>
/// The look shared by every screen: a warm wooden panel with a dark rim, a red title ribbon, big
/// rounded type. Sizes are canvas pixels on the 1080 × 1920 reference canvas.
/// </summary>
public static class Theme
{
    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public const float NumberSize = 52f;
    public const float SmallSize = 36f;

    public const float PanelRadius = 40f;
    public const float PanelBorder = 8f;
    public const float PanelShadow = 14f;
    public const float InsetRadius = 26f;
    public const float ButtonRadius = 30f;
    public const float ButtonBorder = 5f;
    public const float ButtonShadow = 8f;
    public const float Padding = 40f;
    public const float CloseButtonSize = 112f;
    public const float RibbonHeight = 130f;

    /// <summary>How dark the backdrop behind an open dialog gets.</summary>
    public const float BackdropAlpha = 0.3f;

    public static readonly Color PanelTop = Color.FromHex("#F2B25C");
    public static readonly Color PanelBottom = Color.FromHex("#D98A34");
    public static readonly Color PanelRim = Color.FromHex("#6B3A14");
    public static readonly Color Inset = Color.FromHex("#FCE8C0");
    public static readonly Color InsetRim = Color.FromHex("#B9772F");

    /// <summary>A dark inset for rows whose numbers are drawn in light colours.</summary>
    public static readonly Color InsetDark = Color.FromHex("#5A3618");
    public static readonly Color InsetDarkRim = Color.FromHex("#3A2210");
    public static readonly Color TextOnDark = Color.FromHex("#FCE8C0");

    public static readonly Color RibbonFace = Color.FromHex("#D8443A");
    public static readonly Color RibbonFold = Color.FromHex("#8E2A22");

    public static readonly Color CloseFace = Color.FromHex("#E5483D");
    public static readonly Color CloseRim = Color.FromHex("#7A1E17");

    public static readonly Color TextDark = Color.FromHex("#4A2A10");
    public static readonly Color TextLight = Color.White;
    public static readonly Color TextShadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Gold = Color.FromHex("#FFD54A");

    /// <summary>Money the player cannot afford.</summary>
    public static readonly Color NotEnough = Color.FromHex("#FF3B30");

    /// <summary>Money raised by a bonus.</summary>
    public static readonly Color Bonus = new(1f, 0.92f, 0.016f);

    /// <summary>The tint of a disabled button.</summary>
    public static readonly Color ButtonDisable = Color.FromHex("#A5A5A5E2");

    /// <summary>Face colours (top, bottom) and rim of a button of a style.</summary>
    public static (Color Top, Color Bottom, Color Rim) ButtonColors(ButtonStyle style) => style switch
    {
        ButtonStyle.Orange => (Color.FromHex("#FFB347"), Color.FromHex("#F07F1A"), Color.FromHex("#8A4208")),
        ButtonStyle.Blue => (Color.FromHex("#5EC4FF"), Color.FromHex("#2E86DE"), Color.FromHex("#1B4F8A")),
        ButtonStyle.Red => (Color.FromHex("#FF7A6E"), Color.FromHex("#E0463B"), Color.FromHex("#7A1E17")),
        _ => (Color.FromHex("#8EE26B"), Color.FromHex("#4CAF3A"), Color.FromHex("#2A6B1F")),
    };

    public static readonly Color ToastFace = new(0.16f, 0.1f, 0.05f, 0.9f);
    public static readonly Color Backdrop = Color.Black;
}
