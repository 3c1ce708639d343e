/*
 * Numbers the chest kinds explicitly, so reordering members leaves their values unchanged.
 */
namespace Delvara.Game.Data;

public enum ChestType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Tutorial = 4,
}
