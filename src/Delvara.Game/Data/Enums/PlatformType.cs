/*
 * Tells platforms apart; an unset value reads as Editor.
 */
namespace Delvara.Game.Data;

public enum PlatformType
{
    Editor = 0,
    Android = 1,
    iOS = 2,
}
