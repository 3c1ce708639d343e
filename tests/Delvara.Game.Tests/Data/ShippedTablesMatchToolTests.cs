/*
 * Runs the balance tool into a temporary folder and compares each table it writes with the
 * committed one, so tables edited by hand or left behind by a model change are caught.
 */
using Delvara.Balance.Model;
using Delvara.Balance.Output;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ShippedTablesMatchToolTests
{
    [Fact]
    public void The_committed_tables_are_exactly_what_the_balance_tool_writes()
    {
        var temp = Directory.CreateTempSubdirectory("delvara-balance-");
        try
        {
            TableWriter.Write(BalanceModel.Create(), temp.FullName);

            foreach (var name in DATA_RESOURCES.DATA.ALL)
            {
                // Compares raw bytes, so even a difference in white space or line endings fails.
                var written = File.ReadAllBytes(Path.Combine(temp.FullName, name + ".json"));
                var committed = File.ReadAllBytes(Path.Combine(RepositoryPaths.Assets, name + ".json"));
                Assert.True(written.AsSpan().SequenceEqual(committed), $"{name}.json differs from the tool's output; run the tool's write command");
            }
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }
}
