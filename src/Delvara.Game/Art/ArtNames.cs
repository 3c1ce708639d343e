namespace Delvara.Game.Art;

/// <summary>
/// The names of the game's pictures. Screens create nodes with these names; <c>Art/</c> registers a
/// procedural drawer for each. Variants (continent, frame, rarity) are passed as the sprite's skin.
/// </summary>
public static class ArtNames
{
    // Surface, one skin per continent: "grass", "sand", "sakura".
    public const string SURFACE_SKY = "surface_sky";
    public const string SURFACE_GROUND = "surface_ground";
    public const string CLOUD = "cloud";
    public const string SUN = "sun";
    public const string BLOSSOM = "blossom";
    public const string ELEVATOR_HOUSE = "elevator_house";
    public const string WAREHOUSE = "warehouse";

    /// <summary>A sand dune with a cactus, shown only on Sand.</summary>
    public const string SAND_DUNE = "sand_dune";

    /// <summary>A tree beside the buildings; skin = continent (leafy tree, palm, cherry tree).</summary>
    public const string SURFACE_TREE = "surface_tree";

    // Underground. Tier background skins "first" / "second"; rock skins the same.
    public const string TIER_BACKGROUND = "tier_background";
    public const string BARRIER_ROCK = "barrier_rock";
    public const string BIG_STONE = "big_stone";

    /// <summary>An ore piece; skin = the ore's resource skin ("coal", "gold" …).</summary>
    public const string ORE = "ore";
    public const string TWINKLE = "twinkle";

    // Elevator shaft pieces.
    public const string ELEVATOR_SHAFT = "elevator_shaft";
    public const string ELEVATOR_SHAFT_TOP = "elevator_shaft_top";
    public const string ELEVATOR_SHAFT_BOTTOM = "elevator_shaft_bottom";

    // A mine shaft. Tunnel and box skins are the level frame "0" … "5"; light skins below.
    public const string SHAFT_TUNNEL = "shaft_tunnel";
    public const string SHAFT_BOX = "shaft_box";
    public const string SHAFT_LIGHT = "shaft_light";
    public const string SHAFT_SAND = "shaft_sand";
    public const string LIGHT_CANDLE = "Candle";
    public const string LIGHT_TORCH = "Torch";
    public const string LIGHT_LAMP = "Light";
    public const string LIGHT_FINAL = "light_final";

    /// <summary>A shaft dwarf; skins "common1" … "legendary"; animations "idle", "walk", "dig", "smash", "drill", "walk_bag".</summary>
    public const string DWARF_MINER = "dwarf_miner";

    /// <summary>A warehouse dwarf with a sack; animations "idle", "walk" and their "_rare", "_epic", "_legendary" forms.</summary>
    public const string DWARF_CARRIER = "dwarf_carrier";

    /// <summary>The elevator car with its operator; skin = the card index "0" … "9".</summary>
    public const string ELEVATOR_CAR = "elevator_car";

    /// <summary>The ore heap in the car; skin = fill "0", "1", "2".</summary>
    public const string ORE_HEAP = "ore_heap";
    public const string ORE_POUR = "ore_pour";

    // The continents' animals by the elevator house.
    public const string SQUIRREL = "squirrel";
    public const string VOINUOC = "voinuoc";
    public const string RONGROC = "rongroc";

    // Managers: skin = rarity "junior", "senior", "executive"; the empty chair.
    public const string MANAGER = "manager";
    public const string MANAGER_EMPTY = "manager_empty";

    // Effects.
    public const string BURST = "burst";
    public const string ROCK_DEBRIS = "rock_debris";

    // Screen controls and icons.
    public const string BUTTON = "button";
    public const string LEVEL_BUTTON = "level_button";
    public const string ARROW_UP = "arrow_up";
    public const string LOADING_SPINNER = "loading_spinner";
    public const string ICON_CASH = "icon_cash";
    public const string ICON_SAND_CASH = "icon_sand_cash";
    public const string ICON_SAKURA_CASH = "icon_sakura_cash";
    public const string ICON_SUPER_CASH = "icon_super_cash";
    public const string ICON_SKILL_POINT = "icon_skill_point";
    public const string ICON_CHEST = "icon_chest";
    public const string ICON_BOLT = "icon_bolt";
    public const string ICON_CLOCK = "icon_clock";
    public const string ICON_MULTI = "icon_multi";
    public const string ICON_INFINITY = "icon_infinity";
    public const string ICON_SHOP = "icon_shop";
    public const string ICON_MAP = "icon_map";
    public const string ICON_BOOST = "icon_boost";
    public const string ICON_MINE = "icon_mine";
    public const string ICON_SETTINGS = "icon_settings";
    public const string ICON_DAILY = "icon_daily";
    public const string ICON_EXPEDITION = "icon_expedition";
    public const string ICON_LAB = "icon_lab";
    public const string ICON_PRESTIGE = "icon_prestige";
    public const string ICON_FRIENDS = "icon_friends";
    public const string ICON_UP = "icon_up";
    public const string ICON_DOWN = "icon_down";
    public const string BUTTON_COIN = "button_coin";
}
