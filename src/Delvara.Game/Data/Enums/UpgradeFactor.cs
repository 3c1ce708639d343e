/*
 * Selects an upgrade step; the numbers are positions, so X10 is 1, not 10.
 */
namespace Delvara.Game.Data;

public enum UpgradeFactor
{
    X1 = 0,
    X10 = 1,
    X50 = 2,
    Max = 3,
}
