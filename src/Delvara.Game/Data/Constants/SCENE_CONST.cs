/*
 * Holds compile-time distances for laying out the mine scene; being const, a changed value reaches
 * other assemblies only once they are rebuilt.
 */
namespace Delvara.Game.Data;

/// <summary>Mine scene geometry in world units.</summary>
public static class SCENE_CONST
{
    public const float firstCorridorDistance = 2.08f;
    public const float eachCorridorDistance = 3.3f;
    public const float tierBackgroundStartY = 3.04f;
    public const float corridorMaxDeltaX = 0.2f;
    public const float corridorStartLength = 0.8f;
    public const float corridorMaxLength = 1.6f;
    public const float groundMaxDeltaX = 0.3f;
    public const float groundLength = 3.5f;
}
