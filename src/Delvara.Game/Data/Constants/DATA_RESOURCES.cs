/*
 * Builds the names of the balance tables from one shared prefix and gathers them in a list that
 * can be walked in import order. The operator configuration sits outside the nested class and is
 * not part of that list.
 */
using System.Collections.Immutable;

namespace Delvara.Game.Data;

/// <summary>Asset names of the shipped data.</summary>
public static class DATA_RESOURCES
{
    /// <summary>The fifteen balance tables, in the order they are imported.</summary>
    public static class DATA
    {
        /// <summary>
        /// Joined at compile time, so MINE is the constant "Data/Mine"; changing the prefix moves
        /// all the table names at once.
        /// </summary>
        public const string BASE = "Data/";
        public const string MINE = BASE + "Mine";
        public const string CORRIDOR = BASE + "Corridor";
        public const string ELEVATOR = BASE + "Elevator";
        public const string WAREHOUSE = BASE + "Warehouse";
        public const string MANAGER = BASE + "Manager";
        public const string MANAGER_EFFECT = BASE + "ManagerEffect";
        public const string ITEM = BASE + "Item";
        public const string ITEM_DAILY_REWARD = BASE + "ItemDailyReward";
        public const string ITEM_IAP_PACKAGE = BASE + "ItemIAPPackage";
        public const string SKILL = BASE + "Skill";
        public const string COLLECTIBLE = BASE + "Collectible";
        public const string COLLECTIBLE_PRODUCT = BASE + "CollectibleProduct";
        public const string COLLECTIBLE_CHEST = BASE + "CollectibleChest";
        public const string COLLECTIBLE_LOOT_TABLE = BASE + "CollectibleLootTable";
        public const string EXPEDITION = BASE + "Expedition";

        /// <summary>
        /// Filled by hand: a new table constant is not imported through this list until it is added
        /// here, and its position sets its turn.
        /// </summary>
        public static readonly ImmutableArray<string> ALL =
        [
            MINE, CORRIDOR, ELEVATOR, WAREHOUSE, MANAGER, MANAGER_EFFECT, ITEM, ITEM_DAILY_REWARD,
            ITEM_IAP_PACKAGE, SKILL, COLLECTIBLE, COLLECTIBLE_PRODUCT, COLLECTIBLE_CHEST,
            COLLECTIBLE_LOOT_TABLE, EXPEDITION,
        ];
    }

    /// <summary>The operator's configuration shipped with the game.</summary>
    public const string OPERATOR_CONFIG = "Config/operator";
}
