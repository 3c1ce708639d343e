using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The ItemDailyReward table: the item of each day of the reward cycle.</summary>
public sealed class DailyRewardEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int CycleCount;
        public int ItemID;
        public bool IsBigReward;
    }
}
