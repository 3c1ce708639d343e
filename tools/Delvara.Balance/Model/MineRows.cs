using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The Mine table: opening price, prestige prices, income factors and prestige rewards.</summary>
public static class MineRows
{
    public const int MinesPerContinent = 5;
    public const int MaxPrestige = 5;

    // Opening prices in continent cash: mine 0 opens free; the second mine sits beside the
    // laboratory (a day's play), and the last one leaves room to save for the next continent.
    public static readonly double[] OpeningPrice = [0, 1e18, 1e23, 1e28, 1e32];

    // Each mine multiplies income five-fold over the one before, so a new mine restarting at
    // tier 1 with the continent's savings passes the older mine's best tier within its first day.
    public static readonly double[] BaseFactor = [1, 3, 10, 35, 120];

    // Each prestige level doubles the mine's factor.
    private const double PrestigeFactorStep = 2;

    // The first prestige costs a few times what opening the next mine costs; each level after
    // that a thousand times more.
    public static readonly double[] FirstPrestigePrice = [1e21, 1e27, 1e32, 1e36, 1e40];
    private const double PrestigePriceStep = 1e3;

    // Prestige pays super cash: 50 per level reached, more for the later mines.
    private const double PrestigeSuperCashPerLevel = 50;
    private const double PrestigeSuperCashPerMine = 25;

    public static MineFactorsEntity Build()
    {
        var table = new MineFactorsEntity();
        for (var mine = 0; mine < MinesPerContinent; mine++)
        {
            for (var prestige = 0; prestige <= MaxPrestige; prestige++)
            {
                table.Params.Add(new MineFactorsEntity.Param
                {
                    PrestigeCount = prestige,
                    MineNumber = mine,
                    Cost = prestige == 0 ? OpeningPrice[mine] : Curves.Nice(FirstPrestigePrice[mine] * Math.Pow(PrestigePriceStep, prestige - 1)),
                    Factor = BaseFactor[mine] * Math.Pow(PrestigeFactorStep, prestige),
                    SuperCashGained = prestige == 0 ? 0 : (PrestigeSuperCashPerLevel * prestige) + (PrestigeSuperCashPerMine * mine),
                });
            }
        }

        return table;
    }
}
