namespace Delvara.Game.Data;

/// <summary>The CollectibleChest table: one row per chest kind.</summary>
public sealed class CollectiblePartsChestsEntity
{
    public List<Param> Params = [];

    public sealed class Param
    {
        public int ChestID;
        public int PartsInChest;
        public int DifferentPartsAmount;
        public double SuperCashCost;
    }
}
