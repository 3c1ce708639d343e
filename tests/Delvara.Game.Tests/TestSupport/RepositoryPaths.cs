/*
 * Finds the repository by climbing from the test binaries' folder to the first one holding
 * Delvara.slnx, so the current directory does not matter; running out of parents throws.
 */
namespace Delvara.Game.Tests.TestSupport;

/// <summary>Folders of the repository the tests run from.</summary>
public static class RepositoryPaths
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Delvara.slnx")))
                {
                    return dir.FullName;
                }
            }

            throw new DirectoryNotFoundException("The repository root (Delvara.slnx) is not above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The shipped assets/ folder.</summary>
    public static string Assets => Path.Combine(Root, "assets");
}
