/*
 * Tells local notifications apart by cause, with explicit numbers from zero.
 */
namespace Delvara.Game.Data;

public enum LocalNotificationType
{
    EnoughOpenNewMineShaft = 0,
    BreakTierRockTimeout = 1,
    DailyNotification = 2,
}
