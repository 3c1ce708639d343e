/*
 * Orders the stages of unlocking, so a later stage compares greater.
 */
namespace Delvara.Game.Data;

public enum UnlockState
{
    Init = 0,
    WatingForUnlock = 1,
    UnlockFinished = 2,
}
