/*
 * Pins down constant tables and the small lookups built on them: colour parsing, the mapping from
 * manager effect ids to area and icon, and the barrier slots. Several tables must agree with one
 * another, so the tests compare them by position or by running their entries through the lookup
 * functions.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Data;

public sealed class ConstantsTests
{
    /// <summary>
    /// Six digits give full opacity and eight digits take the last pair as alpha, so E2 becomes
    /// 226. A missing hash, a wrong length, a non-hex digit, an empty string and null end in white
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("#FF992B", 255, 153, 43, 255)]
    [InlineData("#A5A5A5E2", 165, 165, 165, 226)]
    [InlineData("#21c8ff", 33, 200, 255, 255)]
    [InlineData("FF992B", 255, 255, 255, 255)]
    [InlineData("#FF99", 255, 255, 255, 255)]
    [InlineData("#GG992B", 255, 255, 255, 255)]
    [InlineData("#FF992B0", 255, 255, 255, 255)]
    [InlineData("", 255, 255, 255, 255)]
    [InlineData(null, 255, 255, 255, 255)]
    public void Hex_colours_parse_and_anything_else_is_opaque_white(string? text, int r, int g, int b, int a)
    {
        Assert.Equal(new ColorRgba((byte)r, (byte)g, (byte)b, (byte)a), COLOR.ToColor(text));
    }

    [Fact]
    public void Colours_write_back_as_rich_text_hex()
    {
        // The written form has neither the leading hash nor an alpha pair.
        Assert.Equal("4DA2E3", COLOR.ToColor(COLOR.COLOR_WORKER_RARITY[1]).ToRgbHex());
    }

    /// <summary>
    /// Ids 0, 2, 7, 14 and 17 come back as area 0 with the Capacity icon. Ids 5 and 12 show that
    /// icon too, so the icon alone does not tell whether an id is mapped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(17, 0, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(1, (int)ManagerArea.Ground, DataUtils.ManageEffectSprite.Speed)]
    [InlineData(2, 0, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(3, (int)ManagerArea.Ground, DataUtils.ManageEffectSprite.Cost)]
    [InlineData(4, (int)ManagerArea.Ground, DataUtils.ManageEffectSprite.Load)]
    [InlineData(5, (int)ManagerArea.Ground, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(7, 0, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(8, (int)ManagerArea.Corridor, DataUtils.ManageEffectSprite.Mine)]
    [InlineData(9, (int)ManagerArea.Corridor, DataUtils.ManageEffectSprite.Speed)]
    [InlineData(10, (int)ManagerArea.Corridor, DataUtils.ManageEffectSprite.Cost)]
    [InlineData(11, (int)ManagerArea.Elevator, DataUtils.ManageEffectSprite.Speed)]
    [InlineData(12, (int)ManagerArea.Elevator, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(13, (int)ManagerArea.Elevator, DataUtils.ManageEffectSprite.Load)]
    [InlineData(14, 0, DataUtils.ManageEffectSprite.Capacity)]
    [InlineData(16, (int)ManagerArea.Elevator, DataUtils.ManageEffectSprite.Cost)]
    public void Manager_effects_map_to_their_area_and_icon(int effect, int area, DataUtils.ManageEffectSprite icon)
    {
        Assert.Equal((ManagerArea)area, DataUtils.GetManagerArea(effect));
        Assert.Equal(icon, DataUtils.GetManagerEffect(effect));
    }

    [Fact]
    public void Barriers_stand_after_every_fifth_slot_only()
    {
        // Delay and cost must be positive at the same zero-based slots. A slot with one but not
        // the other would break the pairing, and slot 0 has no barrier.
        int[] slots = [5, 10, 15, 20, 25];
        Assert.Equal(30, MISC_PARAMS.MILE_STONE_DELAY_TIME.Length);
        Assert.Equal(slots, Enumerable.Range(0, 30).Where(i => MISC_PARAMS.MILE_STONE_DELAY_TIME[i] > 0));
        Assert.Equal(slots, Enumerable.Range(0, 30).Where(i => MISC_PARAMS.MILESTONE_BREAK_COST[i] > 0));
    }

    [Fact]
    public void The_per_area_effect_lists_hold_exactly_the_effects_of_that_area()
    {
        Assert.All(DATA_CONST.CORRIDOR_EFFECTS, e => Assert.Equal(ManagerArea.Corridor, DataUtils.GetManagerArea((int)e)));
        Assert.All(DATA_CONST.ELEVATOR_EFFECTS, e => Assert.Equal(ManagerArea.Elevator, DataUtils.GetManagerArea((int)e)));
        Assert.All(DATA_CONST.GROUND_EFFECTS, e => Assert.Equal(ManagerArea.Ground, DataUtils.GetManagerArea((int)e)));
        // Assert.All passes on an empty list, so the total is checked as well: 3 corridor, 4
        // elevator and 4 ground effects make 11.
        Assert.Equal(11, DATA_CONST.CORRIDOR_EFFECTS.Length + DATA_CONST.ELEVATOR_EFFECTS.Length + DATA_CONST.GROUND_EFFECTS.Length);
    }
}
