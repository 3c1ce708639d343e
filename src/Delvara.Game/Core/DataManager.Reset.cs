using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

public sealed partial class DataManager
{
    /// <summary>Deletes the stored save game and settings and drops them from memory; the tables stay.</summary>
    public void DeleteAllData()
    {
        foreach (string key in new[] { SaveGameKey, SettingKey })
        {
            try
            {
                Store.DeleteKey(key);
            }
            catch (IOException e)
            {
                Logger.LogError(e, "Could not delete {Key}", key);
            }
        }

        SavegameData = null!;
        SettingData = null!;
    }
}
