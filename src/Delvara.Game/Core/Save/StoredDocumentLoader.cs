using System.Globalization;
using Delvara.Engine.Platform;
using Delvara.Game.Core.Storage;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core.Save;

/// <summary>
/// Reads one stored document without ever losing the player's state silently: a text that cannot
/// be read is kept aside under a new key, the store's previous copy is used when it reads, and
/// the player gets a notice saying what happened.
/// </summary>
internal sealed class StoredDocumentLoader(IKeyValueStore store, TimeProvider clock, ILogger logger)
{
    private const string AsideMarker = ".unreadable-";
    private const string AsideStampFormat = "yyyyMMdd-HHmmss";

    /// <param name="documentName">How the player knows the document ("saved game", "settings").</param>
    /// <param name="parse">The record in a text, or null when the text is not one.</param>
    public StoredDocument<T> Load<T>(string key, string documentName, Func<string, T?> parse)
        where T : class
    {
        var text = store.GetString(key);
        if (text is null)
        {
            return new StoredDocument<T>(null, null, WritesHeld: false);
        }

        var value = parse(text);
        if (value is not null)
        {
            return new StoredDocument<T>(value, null, WritesHeld: false);
        }

        logger.LogError("Stored {Document} under \"{Key}\" cannot be read ({Length} characters)", documentName, key, text.Length);
        var asideKey = KeepAside(key, text);
        if (asideKey is null)
        {
            // Writing now would replace the only copy, so this run leaves the key alone.
            return new StoredDocument<T>(null, $"Your {documentName} could not be read and could not be copied aside, so this game will not save over it.", WritesHeld: true);
        }

        var previous = (store as IDurableKeyValueStore)?.GetPreviousString(key);
        var previousValue = previous is null ? null : parse(previous);
        if (previousValue is null)
        {
            return new StoredDocument<T>(null, $"Your {documentName} could not be read. It was kept as \"{asideKey}\" and a new one was started.", WritesHeld: false);
        }

        logger.LogWarning("Loaded the previous copy of \"{Key}\"", key);
        TryWrite(key, previous!);
        return new StoredDocument<T>(previousValue, $"Your {documentName} could not be read. It was kept as \"{asideKey}\" and the previous copy was loaded.", WritesHeld: false);
    }

    /// <summary>Copies the text to a key that nothing else uses; null when the store refuses it.</summary>
    private string? KeepAside(string key, string text)
    {
        var stamp = clock.GetLocalNow().ToString(AsideStampFormat, CultureInfo.InvariantCulture);
        var asideKey = key + AsideMarker + stamp;
        for (var copy = 2; store.HasKey(asideKey); copy++)
        {
            asideKey = key + AsideMarker + stamp + "-" + copy.ToString(CultureInfo.InvariantCulture);
        }

        return TryWrite(asideKey, text) ? asideKey : null;
    }

    private bool TryWrite(string key, string text)
    {
        try
        {
            store.SetString(key, text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogError(exception, "Could not write \"{Key}\"", key);
            return false;
        }
    }
}
