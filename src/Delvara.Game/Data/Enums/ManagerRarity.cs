/*
 * Ranks managers from 1 to 3; a default zero matches no rank.
 */
namespace Delvara.Game.Data;

public enum ManagerRarity
{
    Junior = 1,
    Senior = 2,
    Executive = 3,
}
