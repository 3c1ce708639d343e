/*
 * Checks the shipped skill, collectible card and chest tables, read through the shared
 * DataManagers.Shipped. The skill tests follow parent links and per-level lists, the card tests
 * derive type, rarity and variant from the card id, and the chest tests treat the loot rows as
 * ranges of a roll. The last test joins chests to cards: what a chest can ask for must not exceed
 * the cards that exist, so a change to either table can break it.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ShippedMetaTableTests
{
    private static DataManager Data => DataManagers.Shipped;

    [Fact]
    public void Each_continent_has_a_tree_with_a_root_and_every_parent_present()
    {
        var skills = Data.SkillDictionary;
        foreach (var continent in Enum.GetValues<ContinentType>())
        {
            var branch = skills.Values.Where(s => s.SkillPathID == (int)continent).ToList();
            Assert.Contains(branch, s => s.ParentId == -1);
            // A parent id without a skill makes the lookup throw, so this checks that the parent
            // exists as well as that it lies on the same continent.
            Assert.All(branch.Where(s => s.ParentId != -1), s => Assert.Equal((int)continent, skills[s.ParentId].SkillPathID));
        }

        // Effect types 1 to 13 must each be used by at least one skill somewhere in the trees.
        Assert.All(Enumerable.Range(1, 13), type => Assert.Contains(skills.Values, s => s.EffectId == type));
    }

    [Fact]
    public void Skill_nodes_have_a_value_and_a_price_per_level_and_a_meaningful_target()
    {
        foreach (var skill in Data.SkillDictionary.Values)
        {
            // ParamX and SkillPoint hold one entry per level, so raising MaxLevel means extending
            // both lists and updating the stored sum in MaxSkillPoints.
            Assert.Equal(skill.MaxLevel, skill.ParamX.Count);
            Assert.Equal(skill.MaxLevel, skill.SkillPoint.Count);
            Assert.Equal(skill.SkillPoint.Sum(), skill.MaxSkillPoints);
            var target = skill.ParamY;
            // What ParamY points at depends on the effect: a mine index from 0 to 14, a manager
            // effect that belongs to an area, or an area itself. Other effects put no demand on
            // it.
            var meaningful = (SkillType)skill.EffectId switch
            {
                SkillType.SingleMineSkillNode => target is >= 0 and < 15,
                SkillType.ManagerEffect => DataUtils.GetManagerArea(target) != 0,
                SkillType.ManagerEffectDuration or SkillType.ManagerCooldown => Enum.IsDefined((ManagerArea)target),
                _ => true,
            };
            Assert.True(meaningful, $"skill {skill.SkillID}");
        }
    }

    [Fact]
    public void Thirty_cards_in_three_blocks_with_rarity_by_the_ones_digit()
    {
        var cards = Data.CollectiblesEntity.Params;
        Assert.Equal(Enumerable.Range(0, 30), cards.Select(c => c.CollectibleID));
        foreach (var card in cards)
        {
            var digit = card.CollectibleID % 10;
            Assert.Equal((card.CollectibleID / 10) switch { 0 => 1, 1 => 2, _ => 3 }, card.CollectibleType);
            // Each block of ten holds 4, 3, 2 and 1 cards of rarity 0 to 3, which makes 12, 9, 6
            // and 3 over the three blocks.
            Assert.Equal(digit switch { <= 3 => 0, <= 6 => 1, <= 8 => 2, _ => 3 }, card.RarityID);
            // Variant numbers cards of equal type and rarity from 0 in id order. Card 15 has type
            // 2 and rarity 1, and only card 14 precedes it there, so its variant is 1.
            var sameKindAndRarityBefore = cards.Count(c => c.CollectibleType == card.CollectibleType && c.RarityID == card.RarityID && c.CollectibleID < card.CollectibleID);
            Assert.Equal(sameKindAndRarityBefore, card.Variant);
            if (card.SecondaryEffectId != 0)
            {
                Assert.True(card.RarityID >= (int)CollectibleRarity.Epic, $"card {card.CollectibleID}");
            }
        }

        Assert.Contains(cards, c => c.SecondaryEffectId != 0);
        Assert.Contains(cards, c => c.CollectibleType == 3 && c.RarityID == 1 && c.Variant == 0);
    }

    [Fact]
    public void Every_card_level_has_a_rising_production_factor_of_at_least_one()
    {
        foreach (var card in Data.CollectiblesEntity.Params)
        {
            var levels = Data.CollectibleLevelsDictionary[card.CollectibleID];
            // The keys must run from 1 to MaxLevel without a gap; the loop below relies on that
            // when it reads neighbouring levels.
            Assert.Equal(Enumerable.Range(1, card.MaxLevel), levels.Keys.Order());
            Assert.True(levels[1].ProductionFactor >= 1);
            for (var level = 2; level <= card.MaxLevel; level++)
            {
                Assert.True(levels[level].ProductionFactor > levels[level - 1].ProductionFactor, $"card {card.CollectibleID} level {level}");
                // Unlike the factor, the required parts may stay the same from one level to the
                // next.
                Assert.True(levels[level].PartsRequired >= levels[level - 1].PartsRequired);
            }
        }

        // Cards 0, 10 and 20, the first of each block, start at exactly 1, so at level 1 they add
        // no production.
        Assert.All(Data.CollectiblesEntity.Params.Where(c => c.CollectibleID % 10 == 0), c => Assert.Equal(1, Data.CollectibleLevelsDictionary[c.CollectibleID][1].ProductionFactor));
    }

    [Fact]
    public void Every_chest_covers_the_rolls_without_overlap()
    {
        Assert.Equal([0, 1, 2, 3], Data.ChestDictionary.Keys.Order());
        foreach (var (chest, loot) in Data.ChestLootTableDictionary)
        {
            var ranges = loot.Values.OrderBy(r => r.MinRoll).ToList();
            Assert.Equal(0, ranges[0].MinRoll);
            Assert.Equal(10000, ranges[^1].MaxRoll);
            for (var i = 1; i < ranges.Count; i++)
            {
                // Neighbours must meet exactly: a higher MinRoll would leave rolls without a
                // rarity, a lower one would give some rolls two.
                Assert.Equal(ranges[i - 1].MaxRoll, ranges[i].MinRoll);
            }
        }

        var epicLegendary = Data.ChestLootTableDictionary[(int)ChestType.Epic][(int)CollectibleRarity.Legendary];
        // A width of 1000 out of 10000 is a 10 percent chance.
        Assert.Equal(1000, epicLegendary.MaxRoll - epicLegendary.MinRoll);
    }

    [Fact]
    public void Every_chest_spreads_its_parts_over_cards_that_exist()
    {
        var cardsByRarity = Data.CollectiblesEntity.Params.GroupBy(c => c.RarityID).ToDictionary(g => g.Key, g => g.Count());
        foreach (var chest in Data.ChestDictionary.Values)
        {
            var loot = Data.ChestLootTableDictionary[chest.ChestID];
            // A rarity without a loot row counts as zero guaranteed parts.
            int MinParts(CollectibleRarity r) => loot.TryGetValue((int)r, out var row) ? row.MinAmount : 0;

            // The most different rare, epic and legendary cards any roll can ask for.
            var mostRare = Math.Min((int)Math.Ceiling(chest.PartsInChest / 10.0), 9);
            var mostEpic = chest.ChestID == (int)ChestType.Legendary && chest.PartsInChest > 9 ? 2 : 1;
            // The extra 1 is for a legendary card. An Epic chest with 25 parts, for example, can
            // ask for 3 rare, 1 epic and 1 legendary, so it needs room for at least 5 different
            // cards.
            Assert.True(chest.DifferentPartsAmount >= mostRare + mostEpic + 1, $"chest {chest.ChestID}");

            // The most commons: when only the guaranteed rarer parts come up.
            var fewestOthers = (MinParts(CollectibleRarity.Rare) > 0 ? 1 : 0) + (MinParts(CollectibleRarity.Epic) > 0 ? 1 : 0) + (MinParts(CollectibleRarity.Legendary) > 0 ? 1 : 0);
            // The places not taken by guaranteed rarer cards fall to commons, and there must be
            // that many different commons to fill them.
            Assert.True(chest.DifferentPartsAmount - fewestOthers <= cardsByRarity[(int)CollectibleRarity.Common], $"chest {chest.ChestID}");
            Assert.True(mostRare <= cardsByRarity[(int)CollectibleRarity.Rare] && mostEpic <= cardsByRarity[(int)CollectibleRarity.Epic]);
            Assert.True(loot.Values.Sum(r => r.MinAmount) <= chest.PartsInChest);
        }
    }
}
