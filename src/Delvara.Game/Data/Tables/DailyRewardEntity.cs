namespace Delvara.Game.Data;

/// <summary>The ItemDailyReward table: the item of each day of the reward cycle.</summary>
public sealed class DailyRewardEntity
{
    public List<Param> Params = [];

    public sealed class Param
    {
        public int CycleCount;
        public int ItemID;
        public bool IsBigReward;
    }
}
