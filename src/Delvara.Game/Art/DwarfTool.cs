namespace Delvara.Game.Art;

/// <summary>What a dwarf holds in his front hand.</summary>
internal enum DwarfTool
{
    None,
    Pickaxe,
    Hammer,
    Drill,
}
