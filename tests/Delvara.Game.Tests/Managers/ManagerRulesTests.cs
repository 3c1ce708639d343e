/*
 * Checks the calculations behind hiring and running managers by passing plain numbers to
 * ManagerRules and comparing the results. No mine is needed: rows are built in place with just the
 * field a rule reads, and one test walks the shipped manager table. Skills are percentages, so 10
 * means a tenth.
 */
using Delvara.Game.Data;
using Delvara.Game.Managers;

namespace Delvara.Game.Tests.Managers;

public sealed class ManagerRulesTests
{
    /// <summary>
    /// From order 4 on, the corridor rows grow by a factor of 4.5: 3200, 14400, 64800. A skill of
    /// 10 then takes off a tenth, 14400 to 12960.
    /// </summary>
    [Theory]
    [InlineData(ManagerArea.Corridor, 0, 0, 50)]
    [InlineData(ManagerArea.Corridor, 4, 0, 3200)]
    [InlineData(ManagerArea.Corridor, 5, 0, 14400)]
    [InlineData(ManagerArea.Corridor, 6, 0, 64800)]
    [InlineData(ManagerArea.Corridor, 5, 10, 12960)]
    [InlineData(ManagerArea.Corridor, 6, 10, 58320)]
    [InlineData(ManagerArea.Elevator, 5, 0, 800000)]
    [InlineData(ManagerArea.Ground, 3, 0, 12500)]
    public void HirePriceGrowsAfterTheFixedPricesAndTheSkillTakesItsShare(ManagerArea area, int buyOrder, double skill, double expected) =>
        Assert.Equal(expected, ManagerRules.CalculateManagerCost(area, buyOrder, skill), 6);

    /// <summary>
    /// Both thresholds belong to the lower rarity: exactly 0.45 is still Junior and exactly 0.8
    /// still Senior.
    /// </summary>
    [Theory]
    [InlineData(0.45, ManagerRarity.Junior)]
    [InlineData(0.4501, ManagerRarity.Senior)]
    [InlineData(0.8, ManagerRarity.Senior)]
    [InlineData(0.8001, ManagerRarity.Executive)]
    public void RarityRollComparesAgainstTheThresholds(double roll, ManagerRarity expected) =>
        Assert.Equal(expected, ManagerRules.RarityOfRoll(roll));

    /// <summary>
    /// Guards the agreement between ManagerIdOf and the table: a wrong id finds no row, or one
    /// whose area, effect or rarity differs.
    /// </summary>
    [Fact]
    public void EveryHireableRandomManagerIsARowOfItsAreaAndEffect()
    {
        var data = TestSupport.DataManagers.Shipped;
        foreach (var area in new[] { ManagerArea.Corridor, ManagerArea.Elevator, ManagerArea.Ground })
        {
            foreach (var effect in ManagerAreaInfo.ManagerEffect(area))
            {
                foreach (var rarity in new[] { ManagerRarity.Junior, ManagerRarity.Senior, ManagerRarity.Executive })
                {
                    var row = data.ManagerParams[ManagerRules.ManagerIdOf(effect, rarity)];
                    Assert.Equal(((int)area, (int)effect, (int)rarity), (row.Area, row.EffectID, row.RarityID));
                }
            }
        }
    }

    [Theory]
    [InlineData(60, 0, 60)]
    [InlineData(60, 20, 72)]
    public void DurationSkillLengthensTheActiveTime(double active, double skill, double expected) =>
        Assert.Equal(expected, ManagerRules.ActiveTime(new ManagerEntity.Param { ActiveTime = active }, skill), 9);

    [Theory]
    [InlineData(300, 0, 300)]
    [InlineData(300, 20, 240)]
    public void CooldownSkillShortensTheCooldown(double cooldown, double skill, double expected) =>
        Assert.Equal(expected, ManagerRules.CooldownTime(new ManagerEntity.Param { Cooldown = cooldown }, skill), 9);

    /// <summary>
    /// The limits are inclusive: with 60 s active and 300 s cooldown, 60 is still Active, 360 still
    /// Cooldown, and 361 is Ready again.
    /// </summary>
    [Theory]
    [InlineData(0, EffectState.Ready)]
    [InlineData(10, EffectState.Active)]
    [InlineData(60, EffectState.Active)]
    [InlineData(61, EffectState.Cooldown)]
    [InlineData(360, EffectState.Cooldown)]
    [InlineData(361, EffectState.Ready)]
    public void StateFollowsTheSecondsSinceTheStart(int seconds, EffectState expected)
    {
        var now = new DateTime(2026, 3, 14, 10, 0, 0).Ticks;
        // A start of 0 stands for no effect started, so the zero row tests that mark and not an
        // effect begun this instant.
        var start = seconds == 0 ? 0 : now - (seconds * TimeSpan.TicksPerSecond);
        Assert.Equal(expected, ManagerRules.StateAt(start, now, 60, 300));
    }

    /// <summary>
    /// Below 1, ValueX is shown as a reduction: 0.8 gives 20, and skill 10 makes it 0.8 × 0.9 =
    /// 0.72, so 28. The factor 2 stays a factor and grows with skill 50 to 2 × 1.5 = 3.
    /// </summary>
    [Theory]
    [InlineData(0.8, 0, 20)]
    [InlineData(0.8, 10, 28)]
    [InlineData(2, 0, 2)]
    [InlineData(2, 50, 3)]
    public void ShownEffectValueIsAReductionInPercentOrAFactor(double valueX, double skill, double expected) =>
        Assert.Equal(expected, ManagerRules.EffectValue(new ManagerEntity.Param { ValueX = valueX }, skill), 9);
}
