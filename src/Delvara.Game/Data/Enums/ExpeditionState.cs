/*
 * Tells an expedition's stage; an unset value reads as Idle.
 */
namespace Delvara.Game.Data;

public enum ExpeditionState
{
    Idle = 0,
    InProgress = 1,
    Completed = 2,
}
