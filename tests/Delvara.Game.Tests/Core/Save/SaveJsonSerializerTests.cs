/*
 * Pins the exact text SaveJsonSerializer writes and what it accepts when reading. Write tests
 * compare literal JSON, because member order and number format are part of the stored form; most
 * of them then read the text back to show that no value is lost. Read tests feed hand-written
 * text: unknown and absent members are tolerated, but text that is not a usable record gives null
 * instead of an exception, which lets a caller fall back to another copy.
 */
using System.Text.Json;
using Delvara.Game.Core.Save;
using Delvara.Game.Tests.TestSupport;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Game.Tests.Core.Save;

public class SaveJsonSerializerTests
{
    private readonly SaveJsonSerializer _serializer = new(NullLogger.Instance);

    [Fact]
    public void RepairedNewSaveGameHasTheDocumentShape()
    {
        var data = new SavegameData();
        // Repair creates an entry for each card id passed in. Ids 0 and 10, the default corridor
        // and ground cards, come out at level 1, card 1 at level 0.
        SavegameRepair.Repair(data, [0, 1, 10]);

        var expectedCards =
            "{\"0\":{\"CollectibleId\":0,\"Level\":1,\"Parts\":0}," +
            "\"1\":{\"CollectibleId\":1,\"Level\":0,\"Parts\":0}," +
            "\"10\":{\"CollectibleId\":10,\"Level\":1,\"Parts\":0}}";
        Assert.Equal(SaveFixtures.DefaultSaveJson(expectedCards), _serializer.Serialize(data));
    }

    [Fact]
    public void NewSettingsHaveTheDocumentShape() =>
        Assert.Equal(SaveFixtures.DefaultSettingJson, _serializer.Serialize(new SettingData()));

    /// <summary>
    /// Whole numbers get ".0" so that they stay recognizable as doubles, very large and very small
    /// ones use an exponent, and 1e15 is still written in full.
    /// </summary>
    [Theory]
    [InlineData(10d, "10.0")]
    [InlineData(0.1d, "0.1")]
    [InlineData(2.45e36, "2.45E+36")]
    [InlineData(1e15, "1000000000000000.0")]
    [InlineData(1e14, "100000000000000.0")]
    [InlineData(1.2e-7, "1.2E-07")]
    [InlineData(-3d, "-3.0")]
    [InlineData(123456789.25d, "123456789.25")]
    [InlineData(double.MaxValue, "1.7976931348623157E+308")]
    public void DoublesAreShortestWithFractionOrExponent(double cash, string expected)
    {
        var json = _serializer.Serialize(new SavegameData { Cash = cash });

        // The comma after the number ends the match: without it, "10.0" would also be found in a
        // longer number such as 10.05.
        Assert.Contains("\"Cash\":" + expected + ",", json, StringComparison.Ordinal);
        Assert.Equal(cash, _serializer.TryDeserialize<SavegameData>(json)!.Cash);
    }

    /// <summary>
    /// Member names follow another rule than values: 2.0 is "2" as a name but "2.0" as a value.
    /// </summary>
    [Theory]
    [InlineData(2d, "2")]
    [InlineData(1.5d, "1.5")]
    [InlineData(1000d, "1000")]
    [InlineData(1e20, "1E+20")]
    public void DoubleKeysAreShortestWithoutTrailingFraction(double factor, string expectedName)
    {
        var data = new SavegameData();
        data.BoostMultipleEndTime[factor] = 42;

        var json = _serializer.Serialize(data);

        Assert.Contains("\"BoostMultipleEndTime\":{\"" + expectedName + "\":42}", json, StringComparison.Ordinal);
        // The name must parse to exactly the same double, since the dictionary finds entries by
        // equality.
        Assert.Equal(42, _serializer.TryDeserialize<SavegameData>(json)!.BoostMultipleEndTime[factor]);
    }

    [Fact]
    public void EveryRecordSurvivesARoundTrip()
    {
        var data = SaveSamples.FullSave(mines: 3, shaftsPerMine: 4, managersPerArea: 2, cards: 5);

        var json = _serializer.Serialize(data);
        var read = _serializer.TryDeserialize<SavegameData>(json)!;

        // Equal text covers the members that are written, but a member dropped in both directions
        // would go unnoticed. The checks below therefore look at single values in nested records,
        // lists and dictionaries.
        Assert.Equal(json, _serializer.Serialize(read));
        var mine = read.Mines[2];
        Assert.Equal(new[] { 1, 2, 3, 4 }, mine.CorridorLevel);
        Assert.Equal("Mine Shaft Manager #2", mine.CorridorManagerDictionary[1].ManagerName);
        Assert.Equal(1, mine.ElevatorManagerSavegame!.BuyOrder);
        Assert.Equal(new List<int> { 1, 7 }, read.CurrentExpedition!.ItemID);
        Assert.Equal(3, read.ExpeditionChooseList!.Count);
        Assert.Equal(4, read.CollectibleSavegames[4].Parts);
        Assert.Equal(2.5e36, read.Cash);
    }

    [Fact]
    public void ReadingAcceptsAnyOrderSkipsUnknownAndKeepsDefaults()
    {
        // SandCash is given as a whole number although it is a double, and null stands where the
        // record allows it.
        const string Text = "{\"Unknown\":{\"a\":[1,2]},\"SandCash\":5,\"CurrentMine\":2,\"Inventory\":null," +
            "\"CurrentExpedition\":{\"Rarity\":2,\"ItemID\":null}}";

        var read = _serializer.TryDeserialize<SavegameData>(Text)!;

        Assert.Equal(5d, read.SandCash);
        Assert.Equal(2, read.CurrentMine);
        // Absent members keep the values of a new record. An explicit null is different: it
        // replaces the default, as Inventory shows next to SkillSaveGame.
        Assert.Equal(10d, read.Cash);
        Assert.Equal(10, read.CurrentActiveGroundCard);
        Assert.Equal(20, read.CurrentActiveElevatorCard);
        Assert.Null(read.Inventory);
        Assert.NotNull(read.SkillSaveGame);
        Assert.Null(read.CurrentExpedition!.ItemID);
        Assert.Equal(2, read.CurrentExpedition.Rarity);
    }

    [Fact]
    public void SettingsReadWithTheirSetters()
    {
        var read = _serializer.TryDeserialize<SettingData>("{\"Music\":false,\"HasLikeFanpage\":true}")!;

        Assert.False(read.Music);
        Assert.True(read.HasLikeFanpage);
        Assert.True(read.Sound);
        Assert.True(read.Notification);
    }

    [Theory]
    [InlineData(double.PositiveInfinity, "1.7976931348623157E+308")]
    [InlineData(double.NegativeInfinity, "-1.7976931348623157E+308")]
    [InlineData(double.NaN, "0.0")]
    public void NumbersJsonCannotHoldAreWrittenAsValidJson(double cash, string expected)
    {
        var data = new SavegameData { Cash = cash, SuperCash = cash };
        // The same number is used as a dictionary key, because member names are formatted
        // separately and must not break the document either.
        data.BoostMultipleEndTime[cash] = 1;

        var json = _serializer.Serialize(data);

        // Parse throws on invalid JSON. The raw text is compared because the exact spelling
        // matters, not just the value.
        using var document = JsonDocument.Parse(json);
        Assert.Equal(expected, document.RootElement.GetProperty("Cash").GetRawText());
        Assert.Equal(expected, document.RootElement.GetProperty("SuperCash").GetRawText());
        Assert.NotNull(_serializer.TryDeserialize<SavegameData>(json));
    }

    [Fact]
    public void NumbersJsonCannotHoldAreReportedOnce()
    {
        var logger = new RecordingLogger();
        var serializer = new SaveJsonSerializer(logger);

        // Three such numbers in two calls give a single message: the serializer remembers that it
        // has reported. Otherwise a broken balance would fill the log at each autosave.
        serializer.Serialize(new SavegameData { Cash = double.PositiveInfinity, SandCash = double.NaN });
        serializer.Serialize(new SavegameData { Cash = double.NegativeInfinity });
        serializer.Serialize(new SavegameData());

        Assert.Single(logger.Messages);
    }

    /// <summary>
    /// 1e400 is valid JSON but too large for a double. It is limited to the largest value, so one
    /// number does not cost the player the whole save.
    /// </summary>
    [Fact]
    public void NumberBeyondTheDoubleRangeReadsAsTheLargest() =>
        Assert.Equal(double.MaxValue, _serializer.TryDeserialize<SavegameData>("{\"Cash\":1e400}")!.Cash);

    /// <summary>
    /// Besides broken syntax, this covers null for a plain number, a root that is not an object,
    /// and objects without a single known member. The last kind matters because unknown members are
    /// skipped: such text would otherwise pass as a new game.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\":10.0,\"Mines\":[{\"ContinentIndex\":0,")]
    [InlineData("{\"Cash\":\"lots\"}")]
    [InlineData("{\"CurrentMine\":null}")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{\"player\":\"someone else\",\"level\":7}")]
    [InlineData("{}")]
    [InlineData("\u0000\u0001garbage")]
    public void UnreadableTextGivesNoRecord(string text) =>
        Assert.Null(_serializer.TryDeserialize<SavegameData>(text));
}
