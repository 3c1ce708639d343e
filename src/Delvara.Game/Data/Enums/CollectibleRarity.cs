/*
 * Ranks collectibles in four steps, rising from the default, Common.
 */
namespace Delvara.Game.Data;

public enum CollectibleRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
