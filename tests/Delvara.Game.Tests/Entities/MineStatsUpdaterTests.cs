/*
 * Checks the factors that UpdateStatIncreaseModel writes into each mine's StatsIncreaseModel from
 * skill levels and equipped cards. The constructor fills the balance tables with four skills and
 * two cards, and ThreeMines then builds a save with three mines on two continents. A test sets
 * levels or cards in that save, runs the updater once over the whole list and reads the factors
 * back from the models. xUnit creates a new instance per test, so no table row or save carries
 * over.
 */
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class MineStatsUpdaterTests
{
    private const int CorridorCard = 100;
    private const int GroundCard = 200;

    private readonly FixtureBalance _balance = new();

    public MineStatsUpdaterTests()
    {
        // The values are percentages by level: level 2 of this skill reads 20 and gives a factor
        // of 1.2.
        AddSkill(1, SkillType.AllMinesSkillNode, paramY: 0, 10, 20);
        AddSkill(2, SkillType.SingleMineSkillNode, paramY: 1, 50);
        // Target 7 matches none of the three mines, so this skill must leave them all alone.
        AddSkill(3, SkillType.SingleMineSkillNode, paramY: 7, 50);
        AddSkill(4, SkillType.ManagerEffect, paramY: 0, 90);
        // The continental effect with target 1 reaches only the mine on continent 1, while the
        // global one below reaches all three.
        AddCard(CorridorCard, CollectibleSecondaryEffect.ContinentalIncome, target: 1, production: 3, secondary: 1.5);
        AddCard(GroundCard, CollectibleSecondaryEffect.GlobalIncome, target: 0, production: 4, secondary: 1.2);
    }

    [Fact]
    public void ResearchMultipliesTheMinesItReaches()
    {
        var (data, mines) = ThreeMines();
        data.SavegameData.SkillSaveGame[1] = 2;
        data.SavegameData.SkillSaveGame[2] = 1;
        data.SavegameData.SkillSaveGame[3] = 1;
        data.SavegameData.SkillSaveGame[4] = 1;

        MineStatsUpdater.UpdateStatIncreaseModel(mines, data);

        Assert.Equal(1.2, mines[0].StatsIncreaseModel.MineSkillIncreaseFactor, 12);
        // Two skills that reach the same mine multiply: 1.2 * 1.5 = 1.8, where adding the
        // percentages would give 1.7.
        Assert.Equal(1.2 * 1.5, mines[1].StatsIncreaseModel.MineSkillIncreaseFactor, 12);
        Assert.Equal(1.2, mines[2].StatsIncreaseModel.MineSkillIncreaseFactor, 12);
    }

    [Fact]
    public void EquippedCardsSetTheirAreasFactorAndTheirSecondaryEffectWhereItReaches()
    {
        var (data, mines) = ThreeMines();
        var save = data.SavegameData;
        save.CollectibleSavegames[CorridorCard] = new CollectibleSavegame { CollectibleId = CorridorCard, Level = 1 };
        save.CollectibleSavegames[GroundCard] = new CollectibleSavegame { CollectibleId = GroundCard, Level = 1 };
        save.SetActiveWorkerCard(CorridorCard, ManagerArea.Corridor);
        save.SetActiveWorkerCard(GroundCard, ManagerArea.Ground);

        MineStatsUpdater.UpdateStatIncreaseModel(mines, data);

        // The production factor belongs to the area and applies in all mines, whatever the target
        // of the card's secondary effect.
        Assert.All(mines, mine => Assert.Equal(3, mine.StatsIncreaseModel.CorridorWorkerIncreaseFactor));
        Assert.All(mines, mine => Assert.Equal(4, mine.StatsIncreaseModel.GroundWorkerIncreaseFactor));
        Assert.All(mines, mine => Assert.Equal(1, mine.StatsIncreaseModel.ElevatorWorkerIncreaseFactor));
        Assert.Equal(1.2, mines[0].StatsIncreaseModel.MineCollectibleIncreaseFactor, 12);
        Assert.Equal(1.2 * 1.5, mines[2].StatsIncreaseModel.MineCollectibleIncreaseFactor, 12);
    }

    [Fact]
    public void ACardAtLevelZeroOrNotOwnedCountsForNothingAndARunStartsFromOne()
    {
        var (data, mines) = ThreeMines();
        var save = data.SavegameData;
        save.CollectibleSavegames[CorridorCard] = new CollectibleSavegame { CollectibleId = CorridorCard, Level = 0 };
        save.SetActiveWorkerCard(CorridorCard, ManagerArea.Corridor);
        save.SetActiveWorkerCard(GroundCard, ManagerArea.Ground);
        // Removing the entry after equipping leaves the ground area with an active card that the
        // save no longer owns.
        save.CollectibleSavegames.Remove(GroundCard);
        // A leftover 9 must be reset by the run while the prestige factor survives: the total is
        // 2, not 18.
        mines[0].StatsIncreaseModel.MineSkillIncreaseFactor = 9;
        mines[0].StatsIncreaseModel.PrestigeIncreaseFactor = 2;

        MineStatsUpdater.UpdateStatIncreaseModel(mines, data);

        Assert.Equal(2, mines[0].StatsIncreaseModel.CorridorTotalFactor);
        Assert.Equal(1, mines[1].StatsIncreaseModel.GroundTotalFactor);
    }

    private (DataManager Data, List<MineModel> Mines) ThreeMines()
    {
        var data = _balance.NewDataManager();
        var mines = data.SavegameData.Mines;
        mines.Clear();
        mines.Add(new MineSavegame { ContinentIndex = 0, MineIndex = 0 });
        mines.Add(new MineSavegame { ContinentIndex = 0, MineIndex = 1 });
        mines.Add(new MineSavegame { ContinentIndex = 1, MineIndex = 0 });
        var context = new EconomyContext(data);
        // A model finds its mine by list position, so the order of the three Add calls decides
        // what mines[0] to mines[2] mean.
        return (data, [.. Enumerable.Range(0, mines.Count).Select(i => new MineModel(i, context))]);
    }

    /// <summary>
    /// MaxLevel comes from the number of values, so each level has exactly one value.
    /// </summary>
    private void AddSkill(int id, SkillType type, int paramY, params double[] values) =>
        _balance.Skill.Params.Add(new SkillEntity.Param { SkillID = id, EffectId = (int)type, ParamY = paramY, ParamX = [.. values], MaxLevel = values.Length });

    /// <summary>
    /// A card needs a row in both tables: the first holds its secondary effect and target, the
    /// second its factors at level 1.
    /// </summary>
    private void AddCard(int id, CollectibleSecondaryEffect effect, int target, double production, double secondary)
    {
        _balance.Collectible.Params.Add(new CollectiblesEntity.Param
        {
            CollectibleID = id, MaxLevel = 1, SecondaryEffectId = (int)effect, SecondaryEffectTargetId = target,
        });
        _balance.CollectibleProduct.Params.Add(new CollectibleProductionFactorsEntity.Param
        {
            CollectibleID = id, CollectibleLevel = 1, ProductionFactor = production, SecondaryEffectFactor = secondary, PartsRequired = 10,
        });
    }
}
