namespace Delvara.Game.Core;

/// <summary>The names of the game's scenes.</summary>
public static class SCENE
{
    public const string INIT = "Init";
    public const string LOAD = "Load";
    public const string MINE = "Mine";
    public const string WORLDMAP = "WorldMap";
}
