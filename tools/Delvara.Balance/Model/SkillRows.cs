/*
 * Builds the skill table by running the same Branch code for each continent, so the branches
 * differ only in ids, path and the mines they point to. Inside a branch, the local Add numbers a
 * node by its position and returns it, and its id then serves as the parent of later nodes. The
 * order of the Add calls therefore fixes the ids, and a parent has to be added before its
 * children.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The research tree: one branch per continent, the same shape, paid with that continent's points.</summary>
public static class SkillRows
{
    // Ids are continent × 100 + node number, so the branches never collide.
    private const int IdsPerContinent = 100;
    /// <summary>
    /// The percent and price arrays hold one entry per level. Node cuts them with Take, which
    /// doesn't complain when they are too short, so raising this means extending them as well.
    /// </summary>
    private const int NodeLevels = 5;

    // Income skills are the backbone; the others are side branches.
    private static readonly double[] IncomePercent = [10, 20, 35, 50, 75];
    private static readonly double[] SmallPercent = [5, 10, 15, 20, 25];
    /// <summary>
    /// Price of each level in turn: a full five-level node costs 1 + 2 + 3 + 4 + 5 = 15 points, the
    /// one-level root 1.
    /// </summary>
    private static readonly int[] PointPrices = [1, 2, 3, 4, 5];

    // One manager-effect node per station kind: mining speed, elevator loading, warehouse loading.
    private static readonly ManagerEffect[] BoostedEffects =
    [
        ManagerEffect.CorridorWorkerGainMultiplier, ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier, ManagerEffect.GroundLoadingSpeedPerSecondMultiplier,
    ];

    public static SkillEntity Build()
    {
        var table = new SkillEntity();
        foreach (var continent in Enum.GetValues<ContinentType>())
        {
            table.Params.AddRange(Branch(continent));
        }

        return table;
    }

    /// <summary>
    /// A branch has 24 nodes, offsets 0 to 23, well inside the 100 ids reserved for it. Inserting a
    /// node anywhere but at the end shifts the ids of those after it.
    /// </summary>
    private static List<SkillEntity.Param> Branch(ContinentType continent)
    {
        var nodes = new List<SkillEntity.Param>();
        var baseId = (int)continent * IdsPerContinent;
        SkillEntity.Param Add(SkillType type, int parent, int paramY, double[] values, int levels = NodeLevels)
        {
            var node = Node(baseId + nodes.Count, parent, type, continent, paramY, values, levels);
            nodes.Add(node);
            return node;
        }

        var root = Add(SkillType.Root, -1, 0, [0], levels: 1);
        var parent = root.SkillID;
        for (var mine = 0; mine < MineRows.MinesPerContinent; mine++)
        {
            // The mines form a chain, each the parent of the next. ParamY numbers mines across
            // continents: mine 3 of the continent with value 2 gives 2 × 5 + 3 = 13.
            parent = Add(SkillType.SingleMineSkillNode, parent, ((int)continent * MineRows.MinesPerContinent) + mine, IncomePercent).SkillID;
        }

        var allMines = Add(SkillType.AllMinesSkillNode, root.SkillID, 0, IncomePercent);
        var rockCost = Add(SkillType.RegionUnlockCost, allMines.SkillID, 0, SmallPercent);
        Add(SkillType.RegionUnlockDuration, rockCost.SkillID, 0, SmallPercent);
        Add(SkillType.PrestigeUpgradeCost, allMines.SkillID, 0, SmallPercent);
        // Back to the root, since parent still holds the last mine node; the four ad skills then
        // form a chain of their own.
        parent = root.SkillID;
        foreach (var type in new[] { SkillType.AdIdleCashFactor, SkillType.AdBoostFactor, SkillType.AdSingleBoostDuration, SkillType.AdMaxBoostDuration })
        {
            parent = Add(type, parent, 0, IncomePercent).SkillID;
        }

        foreach (var effect in BoostedEffects)
        {
            // The strength node carries the effect id in ParamY, but the duration and cooldown
            // nodes below it carry the area.
            var area = (int)DataUtils.GetManagerArea((int)effect);
            var strength = Add(SkillType.ManagerEffect, root.SkillID, (int)effect, IncomePercent);
            var duration = Add(SkillType.ManagerEffectDuration, strength.SkillID, area, IncomePercent);
            Add(SkillType.ManagerCooldown, duration.SkillID, area, SmallPercent);
        }

        Add(SkillType.ManagerCost, root.SkillID, 0, SmallPercent);
        return nodes;
    }

    private static SkillEntity.Param Node(int id, int parent, SkillType type, ContinentType continent, int paramY, double[] values, int levels)
    {
        var prices = PointPrices.Take(levels).ToList();
        return new SkillEntity.Param
        {
            SkillID = id,
            ParentId = parent,
            EffectId = (int)type,
            SkillPathID = (int)continent,
            MaxLevel = levels,
            MaxSkillPoints = prices.Sum(),
            IsMajor = type is SkillType.Root or SkillType.AllMinesSkillNode,
            ParamX = values.Take(levels).ToList(),
            ParamY = paramY,
            SkillPoint = prices,
        };
    }
}
