/*
 * Classifies skills by what they affect; Teaser is -1, so code using the number as an array index
 * has to exclude it first.
 */
namespace Delvara.Game.Data;

public enum SkillType
{
    Teaser = -1,
    Root = 0,
    SingleMineSkillNode = 1,
    AllMinesSkillNode = 2,
    RegionUnlockCost = 3,
    RegionUnlockDuration = 4,
    PrestigeUpgradeCost = 5,
    AdIdleCashFactor = 6,
    AdBoostFactor = 7,
    AdSingleBoostDuration = 8,
    AdMaxBoostDuration = 9,
    ManagerEffect = 10,
    ManagerEffectDuration = 11,
    ManagerCooldown = 12,
    ManagerCost = 13,
}
