/*
 * Uses the income factor itself as the value, so ItemIndexes can cast a row's factor to it.
 */
namespace Delvara.Game.Data;

public enum ItemBoostMultiple
{
    x2 = 2,
    x4 = 4,
    x10 = 10,
    x20 = 20,
    x50 = 50,
    x100 = 100,
    x1000 = 1000,
}
