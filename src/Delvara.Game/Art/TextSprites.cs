using System.Collections.Immutable;

namespace Delvara.Game.Art;

/// <summary>Inline icons for rich texts, as markup the labels draw.</summary>
public static class TextSprites
{
    public static string Tag(string sprite) => $"<sprite name=\"{sprite}\">";

    public static readonly string CASH = Tag(ArtNames.ICON_CASH);
    public static readonly string SAND_CASH = Tag(ArtNames.ICON_SAND_CASH);
    public static readonly string SAKURA_CASH = Tag(ArtNames.ICON_SAKURA_CASH);
    public static readonly string SUPER_CASH = Tag(ArtNames.ICON_SUPER_CASH);
    public static readonly string MULTI = Tag(ArtNames.ICON_MULTI);

    /// <summary>The inline icon of each <c>CoinType</c>, by its value.</summary>
    public static readonly ImmutableArray<string> SPRITE =
    [
        CASH, SAND_CASH, SAKURA_CASH, SUPER_CASH,
        Tag(ArtNames.ICON_BOLT), Tag(ArtNames.ICON_CLOCK), MULTI, Tag(ArtNames.ICON_INFINITY),
        Tag(ArtNames.ICON_SKILL_POINT), Tag(ArtNames.ICON_SKILL_POINT), Tag(ArtNames.ICON_SKILL_POINT),
        Tag(ArtNames.ICON_CHEST), Tag(ArtNames.ICON_CHEST), Tag(ArtNames.ICON_CHEST), Tag(ArtNames.ICON_CHEST),
    ];

    /// <summary>The ore skins by continent, then mine number.</summary>
    public static readonly ImmutableArray<ImmutableArray<string>> RESOURCE_SKIN =
    [
        ["coal", "gold", "ruby", "diamond", "emerald"],
        ["sunstone", "amber", "platinum", "obidian", "r9"],
        ["moonstone", "crystal", "jade", "blue_gem", "pink_fire_gem"],
    ];

    /// <summary>The inline ore icon of a mine.</summary>
    public static string Resource(int continent, int mineIndex) =>
        $"<sprite name=\"{ArtNames.ORE}_{RESOURCE_SKIN[continent][mineIndex]}\">";
}
