/*
 * Checks the text an item produces for its type, using a formatter that wraps its output in
 * distinct brackets. Angle brackets mark amounts, round ones factors, braces durations and square
 * ones translated words, so the expected strings show which part went through which method.
 */
using System.Globalization;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Data;

public sealed class ItemDescriptionTests
{
    /// <summary>
    /// The skill point and chest counts and the chest name Epic appear without brackets because
    /// they bypass the formatter. Types without a description, such as InstantCash, give an empty
    /// string.
    /// </summary>
    public static TheoryData<ItemsEntity.Param, string> Items() => new()
    {
        { new ItemsEntity.Param { ItemType = (int)ItemType.AddSuperCash, SuperCashAmount = 1500 }, "<1500> [SUPER CASH]" },
        { new ItemsEntity.Param { ItemType = (int)ItemType.IncomeFactor, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 3600 }, "x(2) [income for] {3600}" },
        { new ItemsEntity.Param { ItemType = (int)ItemType.AddSkillPoint, SkillPointAmount = 3, SkillPathID = 1 }, "3 [Sand] [Skill Point]" },
        { new ItemsEntity.Param { ItemType = (int)ItemType.AddChest, ChestNumber = 2, ChestType = 2 }, "2 Epic [Chest]" },
        { new ItemsEntity.Param { ItemType = (int)ItemType.InstantCash, InstantCashTime = 3600 }, "" },
        { new ItemsEntity.Param { ItemType = (int)ItemType.AddCashAmount, InstantCashAmount = 5 }, "" },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void The_description_follows_the_item_type(ItemsEntity.Param item, string expected)
    {
        Assert.Equal(expected, item.ItemDescription(new MarkingFormatter()));
    }

    // Marks which service wrote which part, so the test shows that each part went through the right one.
    private sealed class MarkingFormatter : IItemTextFormatter
    {
        /// <summary>
        /// The invariant culture keeps the expected text the same on machines with another decimal
        /// separator.
        /// </summary>
        public string MinifyFormat(double amount) => $"<{amount.ToString(CultureInfo.InvariantCulture)}>";

        public string MinifyIncomeFactor(double factor) => $"({factor.ToString(CultureInfo.InvariantCulture)})";

        /// <summary>
        /// Doubled braces print one literal brace and the inner pair inserts the value, so 3600
        /// becomes {3600}.
        /// </summary>
        public string FormatTimeString(long totalSeconds) => $"{{{totalSeconds}}}";

        public string Translate(string english) => $"[{english}]";
    }
}
