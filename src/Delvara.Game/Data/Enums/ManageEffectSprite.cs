/*
 * Numbers the effect sprites from 0, independently of ManagerEffect, which starts at 1.
 */
namespace Delvara.Game.Data;

public enum ManageEffectSprite
{
    Capacity = 0,
    Cost = 1,
    Load = 2,
    Mine = 3,
    Speed = 4,
}
