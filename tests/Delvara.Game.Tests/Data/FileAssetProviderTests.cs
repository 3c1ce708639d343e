/*
 * Checks against a temporary directory that the asset provider appends .json for text, takes byte
 * names as given, and answers null for missing files and for paths leaving its root.
 */
using Delvara.Game.Core;

namespace Delvara.Game.Tests.Data;

public sealed class FileAssetProviderTests
{
    [Fact]
    public void Text_assets_are_json_files_and_byte_assets_keep_their_extension_inside_the_root()
    {
        var root = Directory.CreateTempSubdirectory("delvara-assets-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "Data"));
            File.WriteAllText(Path.Combine(root.FullName, "Data", "Mine.json"), "{\"Params\": []}");
            // This file really exists beside the root, so the null results below come from the
            // root check and not from a missing file.
            File.WriteAllText(Path.Combine(root.FullName, "outside.json"), "secret");
            var assets = new FileAssetProvider(Path.Combine(root.FullName, "Data"));

            Assert.Equal("{\"Params\": []}", assets.LoadText("Mine"));
            Assert.Equal(14, assets.LoadBytes("Mine.json")?.Length);
            Assert.Null(assets.LoadText("Corridor"));
            Assert.Null(assets.LoadText("../outside"));
            Assert.Null(assets.LoadBytes("../outside.json"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
