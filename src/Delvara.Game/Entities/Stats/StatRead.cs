namespace Delvara.Game.Entities.Stats;

/// <summary>Which reading of its inputs a derived stat combines.</summary>
public enum StatRead
{
    Value = 0,
    WithoutBonus = 1,
    AtNextLevel = 2,
}
