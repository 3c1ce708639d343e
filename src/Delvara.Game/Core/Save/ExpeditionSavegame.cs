namespace Delvara.Game.Core.Save;

/// <summary>An offered or running expedition.</summary>
public sealed class ExpeditionSavegame
{
    /// <summary>An <see cref="Data.ExpeditionRarity"/> value.</summary>
    public int Rarity;

    /// <summary>The reward item ids; id 1 stands for a super cash reward.</summary>
    public List<int>? ItemID;

    /// <summary>Ticks when the expedition started.</summary>
    public long StartTime;

    /// <summary>Length in seconds.</summary>
    public long Duration;
}
