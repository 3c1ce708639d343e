using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Manager table: one row per manager kind; <c>ManagerID</c> equals the row position.</summary>
public sealed class ManagerEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int ManagerID;
        public string Name = "";
        public int RarityID;
        public int EffectID;
        public int Area;
        public double DelayPerClickInSeconds;
        public double ValueX;
        public double ActiveTime;
        public double Cooldown;
        public bool AvailableThroughPurchase;
        public bool RatingReward;
        public int ManagerBuyOrder;

        /// <summary>An independent copy: changing it leaves the table row untouched.</summary>
        public Param Copy() => (Param)MemberwiseClone();
    }
}
