/*
 * Checks how the operator configuration is layered: built-in defaults, then the shipped file
 * Config/operator, then an optional override given as JSON text. Each layer replaces just the
 * members it names. The layers differ in how they fail: a broken shipped file throws, while a
 * broken override is dropped and the layers below it stay in force.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class OperatorConfigTests
{
    [Fact]
    public void Without_the_shipped_file_the_built_in_values_apply()
    {
        Assert.Equal(OperatorConfig.Default, OperatorConfigLoader.Load(new MemoryAssetProvider()));
    }

    [Fact]
    public void The_shipped_file_sets_the_values_it_names()
    {
        var assets = new MemoryAssetProvider().Set("Config/operator", "{\"FaqUrl\": \"https://help.example/\", \"AnalyticsKey\": \"k1\"}");

        var config = OperatorConfigLoader.Load(assets);

        // Comparing with a changed copy of the defaults also proves that the members the file
        // leaves out kept their built-in values.
        Assert.Equal(OperatorConfig.Default with { FaqUrl = "https://help.example/", AnalyticsKey = "k1" }, config);
    }

    [Fact]
    public void The_players_override_lays_over_the_shipped_file_member_by_member()
    {
        var assets = new MemoryAssetProvider().Set("Config/operator", "{\"FaqUrl\": \"https://help.example/\", \"ServerBaseUrl\": \"https://a.example/\"}");

        var config = OperatorConfigLoader.Load(assets, "{\"ServerBaseUrl\": \"http://localhost:9000/\"}");

        Assert.Equal("https://help.example/", config.FaqUrl);
        Assert.Equal("http://localhost:9000/", config.ServerBaseUrl);
    }

    /// <summary>
    /// Invalid syntax, a JSON null and an array are treated alike. The shipped value "page" must
    /// survive, so the fallback is the shipped file and not the defaults.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void A_broken_override_is_ignored(string overrideJson)
    {
        var assets = new MemoryAssetProvider().Set("Config/operator", "{\"FacebookId\": \"page\"}");

        Assert.Equal("page", OperatorConfigLoader.Load(assets, overrideJson).FacebookId);
    }

    /// <summary>
    /// Zero is allowed, while a negative number and 1e400, which is beyond the range of a double,
    /// fall back to 5.
    /// </summary>
    [Theory]
    [InlineData("0", 0.0)]
    [InlineData("1.5", 1.5)]
    [InlineData("-3", 5.0)]
    [InlineData("1e400", 5.0)]
    public void The_ad_break_length_is_set_by_the_override_and_never_negative(string seconds, double expected)
    {
        // The number is pasted into the JSON as raw text so that 1e400 reaches the parser
        // unchanged; a double could not carry it.
        var config = OperatorConfigLoader.Load(new MemoryAssetProvider(), "{\"AdBreakSeconds\": " + seconds + "}");

        Assert.Equal(expected, config.AdBreakSeconds);
    }

    [Fact]
    public void A_broken_shipped_file_stops_start_up()
    {
        var assets = new MemoryAssetProvider().Set("Config/operator", "{\"FacebookId\": ");

        var error = Assert.Throws<DataImportException>(() => OperatorConfigLoader.Load(assets));

        Assert.Contains("Config/operator", error.Message);
    }

    [Fact]
    public void The_shipped_configuration_loads()
    {
        // This reads the repository's real asset directory, so editing the shipped configuration
        // can make the test fail.
        var config = OperatorConfigLoader.Load(new FileAssetProvider(RepositoryPaths.Assets));

        Assert.StartsWith("http", config.ServerBaseUrl);
        Assert.EndsWith(config.FacebookId, config.FacebookUrl);
    }
}
