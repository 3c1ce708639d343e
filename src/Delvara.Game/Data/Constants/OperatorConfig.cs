namespace Delvara.Game.Data;

/// <summary>
/// Values that belong to the game's operator rather than to the game: the social page, the help
/// page, the game server and the analytics key. Shipped as the asset "Config/operator" and
/// overridable per user.
/// </summary>
public sealed record OperatorConfig
{
    public static readonly OperatorConfig Default = new();

    /// <summary>The game's own social page identifier.</summary>
    public string FacebookId { get; init; } = "delvaragame";

    /// <summary>The app link to that page: the profile link form followed by the identifier.</summary>
    public string FacebookUrl { get; init; } = "fb://profile/delvaragame";

    /// <summary>The web link to the social page.</summary>
    public string FacebookPageUrl { get; init; } = "https://www.facebook.com/delvaragame";

    /// <summary>The help page.</summary>
    public string FaqUrl { get; init; } = "https://delvara.example.org/faq";

    /// <summary>Base address of the game server's requests ("update.php" …), ending with "/".</summary>
    public string ServerBaseUrl { get; init; } = "http://127.0.0.1:8080/";

    /// <summary>Key of the analytics service; empty turns analytics off.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>Real seconds the desktop's stand-in for a rewarded video lasts before it pays.</summary>
    public double AdBreakSeconds { get; init; } = 5;
}
