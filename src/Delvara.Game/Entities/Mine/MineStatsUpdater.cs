/*
 * Rebuilds the mines' multipliers in three steps: reset, research, then the active worker card of
 * each area. Research and secondary card effects accumulate by multiplication, so the reset has to
 * come first or a repeated call would compound them. The save game supplies skill levels and
 * cards, the data tables supply their strengths, and the results land in each mine's increase
 * model. Call it again after a skill or card changes, since nothing here watches the save game.
 */
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;

namespace Delvara.Game.Entities.Mine;

/// <summary>
/// Recomputes every mine's research and card multipliers from the save game (the game
/// controller's <c>UpdateStatIncreaseModel</c>); the prestige factor stays as the mine model set it.
/// </summary>
public static class MineStatsUpdater
{
    private const double Percent = 100.0;

    private static readonly ManagerArea[] CardAreas = [ManagerArea.Corridor, ManagerArea.Ground, ManagerArea.Elevator];

    public static void UpdateStatIncreaseModel(IReadOnlyList<MineModel> mineModels, DataManager data)
    {
        foreach (var mine in mineModels)
        {
            mine.StatsIncreaseModel.ResetSkillAndCardFactors();
        }

        ApplyResearch(mineModels, data);
        foreach (var area in CardAreas)
        {
            ApplyWorkerCard(mineModels, data, area);
        }
    }

    private static void ApplyResearch(IReadOnlyList<MineModel> mineModels, DataManager data)
    {
        // Levels are 1-based while the parameter list is 0-based, so level 1 reads entry 0.
        // Unbought skills, unknown ids and levels beyond the list are skipped instead of throwing.
        foreach (var (skillId, level) in data.SavegameData.SkillSaveGame)
        {
            if (level < 1 || !data.SkillDictionary.TryGetValue(skillId, out var skill) || level > skill.ParamX.Count)
            {
                continue;
            }

            // The parameter is a percentage on top of 1: 20 gives 1.2, and two such skills on one
            // mine multiply to 1.44.
            var factor = 1.0 + (skill.ParamX[level - 1] / Percent);
            switch ((SkillType)skill.EffectId)
            {
                case SkillType.AllMinesSkillNode:
                    foreach (var mine in mineModels)
                    {
                        mine.StatsIncreaseModel.MineSkillIncreaseFactor *= factor;
                    }

                    break;
                // The skill's second parameter is a position in the mine list; one outside it
                // matches no case and is ignored. Skills with other effect ids also change nothing
                // here.
                case SkillType.SingleMineSkillNode when skill.ParamY >= 0 && skill.ParamY < mineModels.Count:
                    mineModels[skill.ParamY].StatsIncreaseModel.MineSkillIncreaseFactor *= factor;
                    break;
            }
        }
    }

    private static void ApplyWorkerCard(IReadOnlyList<MineModel> mineModels, DataManager data, ManagerArea area)
    {
        var save = data.SavegameData;
        var cardId = save.CurrentActiveWorkerCard(area);
        // An area without an owned active card, or with one at level 0, keeps the factors left by
        // the reset.
        if (!save.CollectibleSavegames.TryGetValue(cardId, out var owned) || owned.Level == 0)
        {
            return;
        }

        var card = data.CollectiblesDictionary[cardId];
        var levelRow = data.CollectibleLevelsDictionary[cardId][owned.Level];
        foreach (var mine in mineModels)
        {
            // The production factor goes to each mine whatever the card's secondary target; only
            // the secondary factor below is filtered by mine.
            SetWorkerFactor(mine, area, levelRow.ProductionFactor);
            if (ReachesMine(card, mine.MineSavegame))
            {
                // Multiplied because cards of several areas can reach the same mine: 1.5 and 2
                // together give 3.
                mine.StatsIncreaseModel.MineCollectibleIncreaseFactor *= levelRow.SecondaryEffectFactor;
            }
        }
    }

    private static void SetWorkerFactor(MineModel mine, ManagerArea area, double factor)
    {
        // Plain assignment is enough, as each area has one active card and is applied once per
        // update.
        var model = mine.StatsIncreaseModel;
        switch (area)
        {
            case ManagerArea.Corridor:
                model.CorridorWorkerIncreaseFactor = factor;
                break;
            case ManagerArea.Ground:
                model.GroundWorkerIncreaseFactor = factor;
                break;
            case ManagerArea.Elevator:
                model.ElevatorWorkerIncreaseFactor = factor;
                break;
        }
    }

    /// <summary>
    /// A continental card reaches only mines on its target continent, a global one reaches all, and
    /// any other secondary effect leaves mine income untouched.
    /// </summary>
    private static bool ReachesMine(CollectiblesEntity.Param card, MineSavegame mine) =>
        (CollectibleSecondaryEffect)card.SecondaryEffectId switch
        {
            CollectibleSecondaryEffect.ContinentalIncome => mine.ContinentIndex == card.SecondaryEffectTargetId,
            CollectibleSecondaryEffect.GlobalIncome => true,
            _ => false,
        };
}
