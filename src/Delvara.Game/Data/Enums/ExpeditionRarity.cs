/*
 * Grades expeditions from 0 to 3, so a default value reads as Common.
 */
namespace Delvara.Game.Data;

public enum ExpeditionRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
