namespace Delvara.Game.Core;

public sealed partial class DataManager
{
    public void InitSettingData()
    {
    }

    public void InitSaveGameData()
    {
    }
}
