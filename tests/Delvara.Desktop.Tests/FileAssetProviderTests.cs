/*
 * Runs FileAssetProvider against a real temporary folder holding one text and one binary asset,
 * with a further file just outside it. The constructor builds the files and Dispose removes them;
 * xUnit does both around each test case. The tests then load by name and expect the content, or
 * null when the name does not lead to an asset inside the folder.
 */
using Delvara.Desktop.Platform;

namespace Delvara.Desktop.Tests;

public sealed class FileAssetProviderTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "delvara-assets-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Sits beside _root under a fixed name, so that "../delvara-outside" in the test data points
    /// at a file that exists.
    /// </summary>
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "delvara-outside.json");

    public FileAssetProviderTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Data"));
        Directory.CreateDirectory(Path.Combine(_root, "Fonts"));
        File.WriteAllText(Path.Combine(_root, "Data", "Mine.json"), "{\"Params\":[]}");
        File.WriteAllBytes(Path.Combine(_root, "Fonts", "Face.ttf"), [1, 2, 3]);
        File.WriteAllText(_outside, "secret");
    }

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        File.Delete(_outside);
    }

    [Fact]
    public void TextAssetsAreFoundByNameWithoutExtension()
    {
        var assets = new FileAssetProvider(_root);

        Assert.Equal("{\"Params\":[]}", assets.LoadText("Data/Mine"));
        Assert.Null(assets.LoadText("Data/Missing"));
    }

    [Fact]
    public void ByteAssetsAreNamedWithTheirExtension()
    {
        var assets = new FileAssetProvider(_root);

        Assert.Equal([1, 2, 3], assets.LoadBytes("Fonts/Face.ttf"));
        Assert.Null(assets.LoadBytes("Fonts/Face"));
    }

    [Theory]
    [InlineData("../delvara-outside")]
    [InlineData("Data/../../delvara-outside")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void NamesNeverReachOutsideTheFolder(string name)
    {
        var assets = new FileAssetProvider(_root);

        Assert.Null(assets.LoadText(name));
        // LoadBytes takes names with their extension, so ".json" is added to aim at the real
        // outside file.
        Assert.Null(assets.LoadBytes(name + ".json"));
    }
}
