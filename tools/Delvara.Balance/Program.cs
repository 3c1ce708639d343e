using System.Globalization;
using Delvara.Balance.Model;
using Delvara.Balance.Output;
using Delvara.Balance.Simulation;

namespace Delvara.Balance;

/// <summary>
/// "write [assetsDir]" writes the fifteen balance tables (default: the repository's assets/);
/// "report" prints the pacing of the two simulated players; "trace [checkins]" lists a player's new shafts and mines.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var command = args.Length > 0 ? args[0] : "";
        switch (command)
        {
            case "write":
                var assets = args.Length > 1 ? args[1] : RepositoryAssets();
                foreach (var path in TableWriter.Write(BalanceModel.Create(), assets))
                {
                    Console.WriteLine($"wrote {path} ({new FileInfo(path).Length} bytes)");
                }

                return 0;
            case "report":
                Console.Write(PacingReport.Render(BalanceModel.Create()));
                return 0;
            case "trace":
                PacingReport.WriteTrace(BalanceModel.Create(), args.Length > 1 && args[1] == "checkins" ? Profile.CheckIns : Profile.WindowOpen, Console.Out);
                return 0;
            default:
                Console.Error.WriteLine("usage: Delvara.Balance write [assetsDir] | report | trace [checkins]");
                return 2;
        }
    }

    /// <summary>The assets/ folder of the repository this tool runs from.</summary>
    public static string RepositoryAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Delvara.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        return Path.Combine(Directory.GetCurrentDirectory(), "assets");
    }
}
