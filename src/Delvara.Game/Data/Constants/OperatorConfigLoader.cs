/*
 * Settles the operator settings in layers: built-in defaults, then the shipped asset, then the
 * override text, each later layer winning wherever it gives a usable value. Load drives the order,
 * and both JSON layers go through TryParse and Apply; only the shipped one turns a parse failure
 * into an exception. Nothing is cached here, so each call reads the asset again.
 */
using System.Text.Json;
using Delvara.Engine.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Game.Data;

/// <summary>
/// Reads the shipped operator configuration and lays the player's own override file over it,
/// member by member. A broken override is reported and ignored so that a typo in a user file
/// never stops the game; a broken shipped file is a packaging fault and stops start-up.
/// </summary>
public static class OperatorConfigLoader
{
    public static OperatorConfig Load(IAssetProvider assets, string? overrideJson = null, ILogger? logger = null)
    {
        logger ??= NullLogger.Instance;
        var config = OperatorConfig.Default;

        var shipped = assets.LoadText(DATA_RESOURCES.OPERATOR_CONFIG);
        if (shipped is null)
        {
            logger.LogWarning("Asset {Name} is missing; using the built-in operator configuration", DATA_RESOURCES.OPERATOR_CONFIG);
        }
        else
        {
            config = Apply(config, ParseShipped(shipped));
        }

        // Null, empty or blank text counts as no override and raises no warning.
        if (!string.IsNullOrWhiteSpace(overrideJson))
        {
            var document = TryParse(overrideJson, out var error);
            if (document is null)
            {
                logger.LogWarning("The operator configuration override is not valid JSON and is ignored: {Error}", error);
            }
            else
            {
                config = Apply(config, document);
            }
        }

        return config;
    }

    private static OperatorConfigDocument ParseShipped(string json)
    {
        return TryParse(json, out var error)
            ?? throw new DataImportException($"{DATA_RESOURCES.OPERATOR_CONFIG}: malformed configuration: {error}");
    }

    /// <summary>
    /// Gives null and a reason in error both for malformed JSON and for the JSON literal null,
    /// which deserializes to null without throwing. Callers therefore test the result.
    /// </summary>
    private static OperatorConfigDocument? TryParse(string json, out string? error)
    {
        try
        {
            error = null;
            var document = JsonSerializer.Deserialize(json, DataJsonContext.Default.OperatorConfigDocument);
            if (document is null)
            {
                error = "the document is empty";
            }

            return document;
        }
        catch (JsonException ex)
        {
            error = ex.Message;
            return null;
        }
    }

    /// <summary>
    /// Only null falls back to the layer below, so an override holding just AdBreakSeconds 2 leaves
    /// the other members as they were. AdBreakSeconds must also be finite and not negative: 0 is
    /// accepted, -1 keeps the earlier value.
    /// </summary>
    private static OperatorConfig Apply(OperatorConfig config, OperatorConfigDocument document) => config with
    {
        FacebookId = document.FacebookId ?? config.FacebookId,
        FacebookUrl = document.FacebookUrl ?? config.FacebookUrl,
        FacebookPageUrl = document.FacebookPageUrl ?? config.FacebookPageUrl,
        FaqUrl = document.FaqUrl ?? config.FaqUrl,
        ServerBaseUrl = document.ServerBaseUrl ?? config.ServerBaseUrl,
        AnalyticsKey = document.AnalyticsKey ?? config.AnalyticsKey,
        AdBreakSeconds = document.AdBreakSeconds is { } seconds && double.IsFinite(seconds) && seconds >= 0 ? seconds : config.AdBreakSeconds,
    };
}
