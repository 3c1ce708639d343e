using System.Collections.Immutable;

namespace Delvara.Game.Data;

/// <summary>Hex colours of the interface ("#RRGGBB" or "#RRGGBBAA").</summary>
public static class COLOR
{
    /// <summary>Junior, Senior, Executive (index <c>RarityID</c> − 1).</summary>
    public static readonly ImmutableArray<string> COLOR_MANAGER_RARITY = ["#FF992B", "#FF5044", "#21C8FF"];

    public const string COLOR_BUTTON_DISABLE = "#A5A5A5E2";

    /// <summary>Common, Rare, Epic, Legendary.</summary>
    public static readonly ImmutableArray<string> COLOR_WORKER_RARITY = ["#C8C8D5FF", "#4DA2E3FF", "#CB4EFFFF", "#F19718FF"];

    /// <summary>Parses one of the colours above; a text that does not parse gives opaque white.</summary>
    public static ColorRgba ToColor(string? hex) => ColorRgba.ParseHex(hex);
}
