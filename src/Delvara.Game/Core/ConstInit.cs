/*
 * Turns the pixel size of the play area into the shared aspect ratios and sizes in CONST, setting
 * the aspects first because the later sizes are computed from them.
 */
using System.Globalization;
using Delvara.Game.Data;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

/// <summary>Fills the screen metrics of <see cref="CONST"/> from the play area of the window.</summary>
public static class ConstInit
{
    public static void Run(float pixelWidth, float pixelHeight, ILogger logger)
    {
        CONST.SCREEN_PIXEL_WIDTH = pixelWidth;
        CONST.SCREEN_PIXEL_HEIGHT = pixelHeight;
        CONST.GRAPHIC_ASPECT = CONST.SCREEN_GRAPHIC_WIDTH / CONST.SCREEN_GRAPHIC_HEIGHT;
        CONST.SCREEN_ASPECT = pixelWidth / pixelHeight;
        CONST.GRAPHIC_SCREEN_RATIO = CONST.SCREEN_ASPECT / CONST.GRAPHIC_ASPECT;
        CONST.SCREEN_WIDTH = CONST.SCREEN_GRAPHIC_WIDTH / CONST.PIXEL_PER_UNIT;
        // The height that keeps SCREEN_WIDTH fixed: the graphic aspect cancels out, leaving
        // SCREEN_WIDTH / SCREEN_ASPECT, so a screen aspect of 2 gives half the width. The canvas
        // below does the opposite, fixing its height and scaling its width.
        CONST.SCREEN_HEIGHT = CONST.GRAPHIC_ASPECT * (CONST.SCREEN_GRAPHIC_HEIGHT / CONST.PIXEL_PER_UNIT) / CONST.SCREEN_ASPECT;
        CONST.CANVAS_WIDTH = CONST.SCREEN_GRAPHIC_HEIGHT * CONST.SCREEN_ASPECT;
        CONST.CANVAS_HEIGHT = CONST.SCREEN_GRAPHIC_HEIGHT;
        CONST.PLATFORM_TYPE = PlatformType.Android;
        logger.LogInformation("GRAPHIC_ASPECT: {Aspect}", CONST.GRAPHIC_ASPECT.ToString(CultureInfo.InvariantCulture));
        logger.LogInformation("SCREEN_ASPECT: {Aspect}", CONST.SCREEN_ASPECT.ToString(CultureInfo.InvariantCulture));
    }
}
