namespace Delvara.Game.Core.Save;

/// <summary>The state of one collectible worker card.</summary>
public sealed class CollectibleSavegame
{
    public int CollectibleId;

    /// <summary>0 while the card is not owned yet.</summary>
    public int Level;

    /// <summary>Parts collected toward the next level.</summary>
    public int Parts;
}
