/*
 * Crosses each manager effect with the three rarities to fill the Manager table. The effect
 * settles the area and whether the value is a multiplier or a price share, while the rarity picks
 * the position in the number arrays.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The Manager table: Junior, Senior and Executive of every effect at 3e − 3, 3e − 2, 3e − 1.</summary>
public static class ManagerRows
{
    /// <summary>
    /// Build reads the number arrays below with the index of this one, so all of them need the same
    /// length and rarity order.
    /// </summary>
    private static readonly ManagerRarity[] Rarities = [ManagerRarity.Junior, ManagerRarity.Senior, ManagerRarity.Executive];

    // Multipliers ×2 / ×3 / ×5 and cost reductions to 0.8 / 0.7 / 0.5 of the price.
    private static readonly double[] Multiplier = [2, 3, 5];
    private static readonly double[] CostShare = [0.8, 0.7, 0.5];

    // Better managers work longer and rest less: 30 s / 1 min / 3 min, then 20 / 15 / 10 minutes.
    private static readonly double[] ActiveSeconds = [30, 60, 180];
    private static readonly double[] CooldownSeconds = [1200, 900, 600];

    public static ManagerEntity Build()
    {
        var table = new ManagerEntity();
        foreach (var effect in Enum.GetValues<ManagerEffect>())
        {
            for (var r = 0; r < Rarities.Length; r++)
            {
                var area = DataUtils.GetManagerArea((int)effect);
                // The id is the row count before the row is added: the second effect gets 3, 4 and
                // 5. An effect of area 0 keeps its three rows, which holds the later ids in place,
                // but has value 0 and can't be bought.
                table.Params.Add(new ManagerEntity.Param
                {
                    ManagerID = table.Params.Count,
                    Name = $"{Rarities[r]} {effect}",
                    RarityID = (int)Rarities[r],
                    EffectID = (int)effect,
                    Area = (int)area,
                    DelayPerClickInSeconds = 0,
                    ValueX = area == 0 ? 0 : IsCostReduction(effect) ? CostShare[r] : Multiplier[r],
                    ActiveTime = ActiveSeconds[r],
                    Cooldown = CooldownSeconds[r],
                    AvailableThroughPurchase = area != 0,
                    RatingReward = false,
                    ManagerBuyOrder = 0,
                });
            }
        }

        return table;
    }

    public static bool IsCostReduction(ManagerEffect effect) => DataUtils.GetManagerEffect((int)effect) == DataUtils.ManageEffectSprite.Cost;
}
