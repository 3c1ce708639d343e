/*
 * Tells which income a collectible's secondary effect concerns; the default is none.
 */
namespace Delvara.Game.Data;

public enum CollectibleSecondaryEffect
{
    NoEffect = 0,
    MineIncome = 1,
    ContinentalIncome = 2,
    GlobalIncome = 3,
}
