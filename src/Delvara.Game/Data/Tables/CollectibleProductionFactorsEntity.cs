namespace Delvara.Game.Data;

/// <summary>The CollectibleProduct table: one row per card and level.</summary>
public sealed class CollectibleProductionFactorsEntity
{
    public List<Param> Params = [];

    public sealed class Param
    {
        public int CollectibleID;
        public int CollectibleLevel;
        public double ProductionFactor;
        public int PartsRequired;
        public double SecondaryEffectFactor;
    }
}
