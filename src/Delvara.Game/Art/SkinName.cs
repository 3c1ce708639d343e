namespace Delvara.Game.Art;

/// <summary>
/// A skin may carry a second part after a colon ("2:gold" is fill 2 of gold ore, "first:7" is the
/// first rock picture with texture seed 7); drawers read the part they need.
/// </summary>
internal static class SkinName
{
    public const char Separator = ':';

    public static string Primary(string? skin, string fallback)
    {
        if (string.IsNullOrEmpty(skin))
        {
            return fallback;
        }

        int colon = skin.IndexOf(Separator);
        return colon < 0 ? skin : skin[..colon];
    }

    public static string? Secondary(string? skin)
    {
        if (skin is null)
        {
            return null;
        }

        int colon = skin.IndexOf(Separator);
        return colon < 0 ? null : skin[(colon + 1)..];
    }

    public static string Compose(string primary, string secondary) => primary + Separator + secondary;

    /// <summary>The digit of a skin such as "3", or the fallback.</summary>
    public static int Index(string? skin, int fallback, int max)
    {
        string primary = Primary(skin, string.Empty);
        return int.TryParse(primary, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int value)
            ? Math.Clamp(value, 0, max)
            : fallback;
    }
}
