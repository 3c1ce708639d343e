/*
 * Gives boost lengths in seconds, so Minutex5 is 5 * 60 = 300 and ItemIndexes can cast
 * ActiveTimeSeconds to it.
 */
namespace Delvara.Game.Data;

public enum ItemBoostDuration
{
    Minutex5 = 300,
    Hour = 3600,
    Hourx12 = 43200,
    Day = 86400,
    Week = 604800,
    Weekx2 = 1209600,
}
