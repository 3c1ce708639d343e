/*
 * Gives coin and reward kinds fixed numbers, with related kinds in consecutive runs.
 */
namespace Delvara.Game.Data;

public enum CoinType
{
    Cash = 0,
    SandCash = 1,
    SakuraCash = 2,
    SuperCash = 3,
    Bolt = 4,
    Clock = 5,
    Multi = 6,
    Infinity = 7,
    /// <summary>
    /// Same continent order as the cash kinds from 0: Sand is 1 there and 8 + 1 = 9 here.
    /// </summary>
    SkillPointGrass = 8,
    SkillPointSand = 9,
    SkillPointSakura = 10,
    ChestNormal = 11,
    ChestRare = 12,
    ChestEpic = 13,
    ChestLegendary = 14,
}
