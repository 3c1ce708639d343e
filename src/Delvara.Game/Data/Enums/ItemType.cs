/*
 * Sorts items by what they grant; ItemIndexes picks out boosts by IncomeFactor.
 */
namespace Delvara.Game.Data;

public enum ItemType
{
    AddSuperCash = 0,
    IncomeFactor = 1,
    InstantCash = 2,
    AddCashAmount = 3,
    AddSkillPoint = 4,
    AddChest = 5,
}
