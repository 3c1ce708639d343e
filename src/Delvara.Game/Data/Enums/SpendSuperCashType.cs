/*
 * Names what super cash is spent on; None is 4, so an unset value reads as UnlockMineShaft.
 */
namespace Delvara.Game.Data;

public enum SpendSuperCashType
{
    UnlockMineShaft = 0,
    UnlockTierRock = 1,
    PurchaseBoostItem = 2,
    PurchaseSkillPoint = 3,
    None = 4,
}
