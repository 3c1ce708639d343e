namespace Delvara.Game.Data;

/// <summary>The operator configuration as written in JSON: every member optional.</summary>
public sealed class OperatorConfigDocument
{
    public string? FacebookId { get; set; }

    public string? FacebookUrl { get; set; }

    public string? FacebookPageUrl { get; set; }

    public string? FaqUrl { get; set; }

    public string? ServerBaseUrl { get; set; }

    public string? AnalyticsKey { get; set; }

    public double? AdBreakSeconds { get; set; }
}
