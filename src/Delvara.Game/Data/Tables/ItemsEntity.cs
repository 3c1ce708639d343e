using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Item table: boosts, instant cash and grants of super cash, skill points and chests.</summary>
public sealed class ItemsEntity
{
    private static readonly ImmutableArray<string> ContinentNames = ["Grass", "Sand", "Sakura"];
    private static readonly ImmutableArray<string> ChestRarityNames = ["Common", "Rare", "Epic", "Legendary"];

    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int ItemID;
        public int ItemType;
        public double SuperCashCost;
        public long ActiveTimeSeconds;
        public double CompleteIncomeIncreaseFactor;
        public long InstantCashTime;
        public bool CanBeBoughtInItemShop;
        public bool CanBeBoughtInIapShop;
        public double SuperCashAmount;
        public double InstantCashAmount;
        public long SkillPointAmount;
        public int SkillPathID;
        public int ChestNumber;
        public int ChestType;

        /// <summary>The text of the item in reward lists and the daily notification; empty for the other types.</summary>
        public string ItemDescription(IItemTextFormatter text) => (Data.ItemType)ItemType switch
        {
            Data.ItemType.AddSuperCash => text.MinifyFormat(SuperCashAmount) + " " + text.Translate("SUPER CASH"),
            Data.ItemType.IncomeFactor => "x" + text.MinifyIncomeFactor(CompleteIncomeIncreaseFactor) + " "
                + text.Translate("income for") + " " + text.FormatTimeString(ActiveTimeSeconds),
            Data.ItemType.AddSkillPoint => SkillPointAmount.ToString(CultureInfo.InvariantCulture) + " "
                + text.Translate(NameAt(ContinentNames, SkillPathID)) + " " + text.Translate("Skill Point"),
            Data.ItemType.AddChest => ChestNumber.ToString(CultureInfo.InvariantCulture) + " "
                + NameAt(ChestRarityNames, ChestType) + " " + text.Translate("Chest"),
            _ => "",
        };

        private static string NameAt(ImmutableArray<string> names, int index) =>
            index >= 0 && index < names.Length ? names[index] : "";
    }
}
