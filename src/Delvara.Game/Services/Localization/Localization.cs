using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Game.Services.Localization;

/// <summary>
/// The text table: every fixed text the game shows is looked up here by its key, which for
/// nearly every entry is the English text itself.
/// </summary>
public static class Localization
{
    private static readonly ConcurrentDictionary<string, bool> _reportedMissingKeys = new(StringComparer.Ordinal);

    static Localization() => InitTranslations();

    /// <summary>Key → text, in table order.</summary>
    public static Dictionary<string, string> Translations { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>Where a lookup of a key that the table lacks is reported (once per key).</summary>
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    /// <summary>(Re)builds the table; called once at start before any screen shows text.</summary>
    public static void InitTranslations()
    {
        var table = new Dictionary<string, string>(
            TranslationTable.TranslatedEntries.Length + TranslationTable.IdentityKeys.Length, StringComparer.Ordinal);
        foreach (var (key, text) in TranslationTable.TranslatedEntries)
        {
            table.Add(key, text);
        }

        foreach (var key in TranslationTable.IdentityKeys)
        {
            table.Add(key, key);
        }

        Translations = table;
        _reportedMissingKeys.Clear();
    }

    /// <summary>
    /// The text of <paramref name="key"/>; a key the table lacks shows as written, so a
    /// forgotten entry stays readable on screen, and is reported once.
    /// </summary>
    public static string Translate(string key)
    {
        if (Translations.TryGetValue(key, out var text))
        {
            return text;
        }

        if (_reportedMissingKeys.TryAdd(key, true))
        {
            Logger.LogWarning("Text table has no entry for key \"{Key}\"", key);
        }

        return key;
    }
}
