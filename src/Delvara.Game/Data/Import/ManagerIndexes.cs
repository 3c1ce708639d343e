namespace Delvara.Game.Data;

/// <summary>The manager indexes: independent copies by id, and the hiring pool of each area.</summary>
internal static class ManagerIndexes
{
    /// <summary>
    /// Copies by <c>ManagerID</c>. The effect importers read rows by position, so an id that is not
    /// its row's position would silently give another manager's strength: it stops the import.
    /// </summary>
    public static Dictionary<int, ManagerEntity.Param> Copies(List<ManagerEntity.Param> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].ManagerID != i)
            {
                throw new DataImportException($"{DATA_RESOURCES.DATA.MANAGER}: ManagerID {rows[i].ManagerID} at Params[{i}] is not its row position");
            }
        }

        return IndexBuilding.Unique(DATA_RESOURCES.DATA.MANAGER, rows, r => r.ManagerID, r => r.Copy(), "ManagerID");
    }

    /// <summary>Every area named by a row gets a list, even an empty one; only rows with <c>ValueX</c> &gt; 0 are hireable.</summary>
    public static Dictionary<int, IReadOnlyList<ManagerEntity.Param>> ByArea(List<ManagerEntity.Param> rows)
    {
        var building = new Dictionary<int, List<ManagerEntity.Param>>();
        foreach (var row in rows)
        {
            if (!building.TryGetValue(row.Area, out var list))
            {
                list = [];
                building.Add(row.Area, list);
            }

            if (row.ValueX > 0)
            {
                list.Add(row);
            }
        }

        var index = new Dictionary<int, IReadOnlyList<ManagerEntity.Param>>(building.Count);
        foreach (var (area, list) in building)
        {
            index.Add(area, list);
        }

        return index;
    }
}
