using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The daily reward cycle and the purchase packages.</summary>
public static class RewardRows
{
    private const int DaysPerWeek = 7;

    // A week of small gifts: super cash, a boost, a skill point, a chest, more super cash, a longer boost.
    private static readonly int[] OrdinaryDays = [ItemRows.SuperCash10, ItemRows.BoostX2Hour, -1, ItemRows.ChestNormal, ItemRows.SuperCash25, ItemRows.BoostX2HalfDay];

    // Every seventh day is big, and each week's big day is bigger than the last.
    private static readonly int[] BigDays = [ItemRows.ChestRare, ItemRows.SuperCash100, ItemRows.ChestEpic, ItemRows.ChestLegendary];

    // The skill points of weeks 1–2 are Grass points, then Sand and Sakura, as the player moves on.
    private static readonly ContinentType[] SkillPointContinent = [ContinentType.Grass, ContinentType.Grass, ContinentType.Sand, ContinentType.Sakura];

    public static DailyRewardEntity DailyRewards()
    {
        var table = new DailyRewardEntity();
        for (var week = 0; week < BigDays.Length; week++)
        {
            for (var day = 0; day < DaysPerWeek; day++)
            {
                var big = day == DaysPerWeek - 1;
                var item = big ? BigDays[week] : OrdinaryDays[day] >= 0 ? OrdinaryDays[day] : ItemRows.SkillPointItem(SkillPointContinent[week], 0);
                table.Params.Add(new DailyRewardEntity.Param { CycleCount = table.Params.Count, ItemID = item, IsBigReward = big });
            }
        }

        return table;
    }

    public static IAPPackageEntity Packages() => new()
    {
        Params =
        [
            Package(IDProvider.packagestarter1, 300, 2, (ItemRows.BoostX2HalfDay, 2), (ItemRows.InstantFourHours, 2), (ItemRows.ChestNormal, 1)),
            Package(IDProvider.packagestarter2, 500, 3, (ItemRows.BoostX2Day, 2), (ItemRows.InstantHalfDay, 2), (ItemRows.ChestRare, 1)),
            Package(IDProvider.packagegold1, 1200, 10, (ItemRows.BoostX4Day, 2), (ItemRows.InstantDay, 3), (ItemRows.ChestRare, 2)),
            Package(IDProvider.packagegold2, 2000, 15, (ItemRows.BoostX4Day, 3), (ItemRows.InstantTwoDays, 2), (ItemRows.ChestEpic, 1)),
            Package(IDProvider.packageultimate1, 5000, 30, (ItemRows.BoostX10Day, 2), (ItemRows.InstantWeek, 2), (ItemRows.ChestEpic, 2), (ItemRows.ChestLegendary, 1)),
            Package(IDProvider.packageultimate2, 9000, 50, (ItemRows.BoostX10Day, 4), (ItemRows.InstantWeek, 3), (ItemRows.ChestEpic, 3), (ItemRows.ChestLegendary, 2)),
        ],
    };

    private static IAPPackageEntity.Param Package(string productId, double superCash, int price, params (int Item, int Count)[] items) => new()
    {
        ProductID = productId,
        ItemIDList = items.Select(i => i.Item).ToList(),
        ItemCountList = items.Select(i => i.Count).ToList(),
        SuperCashGain = superCash,
        IAPCost = price,
    };
}
