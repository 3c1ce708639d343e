/*
 * Guards the content and order of the translation table and the behaviour of lookups. Most entries
 * translate to themselves, and six lead to a different text. The table and its logger are static
 * and shared, so the missing-key test swaps the logger and puts it back.
 */
using Delvara.Game.Tests.TestSupport;
using LocalizationTable = Delvara.Game.Services.Localization.Localization;

namespace Delvara.Game.Tests.Services.Localization;

public class LocalizationTests
{
    /// <summary>
    /// The key says size 700 while its text says 70, so this entry is not an identity entry.
    /// </summary>
    private const string CoinButtonKey = "<size=700><sprite=\"sprites1\" name=\"button_coin\"></size> Collect";

    [Fact]
    public void TableHoldsEveryEntryOnce()
    {
        LocalizationTable.InitTranslations();

        // 248 entries less 242 identities leave the six translated ones listed in the theory
        // below.
        Assert.Equal(248, LocalizationTable.Translations.Count);
        Assert.Equal(242, LocalizationTable.Translations.Count(entry => entry.Key == entry.Value));
    }

    [Theory]
    [InlineData("RewardTitle", "Comeback everyday to collect your rewards!")]
    [InlineData("WSTutor1", "1. There is a chance to <color=#FBFF00FF> win chests </color> when you enter Delvara or when you watch ads.")]
    [InlineData("WSTutor2", "2. On opening a chest you'll <color=#FBFF00FF>receive cards</color> of different rarity. Collect a whole set to <color=#FBFF00FF>unlock new gear!</color> You can also level up existing gear.")]
    [InlineData("WSTutor3", "3. Equip the gear with the best stats and make even <color=#FBFF00FF>more money! </color>")]
    [InlineData("AdText", "Ads will be shown in")]
    [InlineData(CoinButtonKey, "<size=70><sprite=\"sprites1\" name=\"button_coin\"></size> Collect")]
    public void TranslatedEntriesGiveTheirText(string key, string text) =>
        Assert.Equal(text, LocalizationTable.Translate(key));

    /// <summary>
    /// Positions count from zero among identity entries only, so Sapphire at 241 is the last of
    /// 242. Misspelt keys must stay as they are, because lookups use the exact string.
    /// </summary>
    [Theory]
    [InlineData("Your dwarfs digged hard for you while you were away", 0)]
    [InlineData("d", 51)]
    [InlineData("s", 54)]
    [InlineData("Hiring new Mangers costs", 212)]
    [InlineData("Sapphire", 241)]
    public void IdentityEntriesKeepTheirSpellingAndOrder(string key, int identityPosition)
    {
        var identityKeys = LocalizationTable.Translations.Where(entry => entry.Key == entry.Value).Select(entry => entry.Key).ToList();

        Assert.Equal(key, LocalizationTable.Translate(key));
        Assert.Equal(identityPosition, identityKeys.IndexOf(key));
    }

    [Fact]
    public void TableStartsWithTheTranslatedEntries()
    {
        var firstKeys = LocalizationTable.Translations.Keys.Take(7).ToArray();

        Assert.Equal(new[] { "RewardTitle", "WSTutor1", "WSTutor2", "WSTutor3", "AdText", CoinButtonKey, "Your dwarfs digged hard for you while you were away" }, firstKeys);
    }

    [Fact]
    public void MissingKeyShowsAsWrittenAndIsReportedOnce()
    {
        // A new GUID gives a key that cannot have been reported earlier in the same process.
        var key = "Not a table key " + Guid.NewGuid().ToString("N");
        var logger = new RecordingLogger();
        var previous = LocalizationTable.Logger;
        LocalizationTable.Logger = logger;
        try
        {
            Assert.Equal(key, LocalizationTable.Translate(key));
            Assert.Equal(key, LocalizationTable.Translate(key));
        }
        finally
        {
            LocalizationTable.Logger = previous;
        }

        // Two lookups must leave one message; filtering by key ignores messages other tests may
        // log meanwhile.
        Assert.Single(logger.Messages, message => message.Contains(key, StringComparison.Ordinal));
        // A failed lookup must not add the key to the table.
        Assert.False(LocalizationTable.Translations.ContainsKey(key));
    }
}
