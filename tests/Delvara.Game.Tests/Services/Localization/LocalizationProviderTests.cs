/*
 * Shows that a provider passes the text of its key to the given callback, first on Start and again
 * when Translate follows a changed keyLang.
 */
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Tests.Services.Localization;

public class LocalizationProviderTests
{
    [Fact]
    public void StartAndTranslateWriteTheTextOfTheKey()
    {
        var shown = new List<string>();
        var provider = new LocalizationProvider(shown.Add, "AdText");

        provider.Start();
        provider.keyLang = "RewardTitle";
        provider.Translate();

        Assert.Equal(new[] { "Ads will be shown in", "Comeback everyday to collect your rewards!" }, shown);
    }
}
