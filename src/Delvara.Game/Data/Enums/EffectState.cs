/*
 * Names the phases of an effect; an unset value reads as Ready.
 */
namespace Delvara.Game.Data;

public enum EffectState
{
    Ready = 0,
    Active = 1,
    Cooldown = 2,
}
