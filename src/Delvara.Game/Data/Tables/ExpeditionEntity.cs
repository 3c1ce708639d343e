namespace Delvara.Game.Data;

/// <summary>The Expedition table: one row per expedition rarity.</summary>
public sealed class ExpeditionEntity
{
    public List<Param> Params = [];

    public sealed class Param
    {
        public int Rarity;
        public long DurationMin;
        public long DurationMax;
        public double SuperCashMin;
        public double SuperCashMax;
        public int NumberItem;
        public List<int> Items = [];
    }
}
