namespace Delvara.Game.Managers;

/// <summary>A row elsewhere (manager dialog, mine overview) that shows a slot's manager and refreshes from its record.</summary>
public interface IManagerEffectView
{
    void OnLoadManagerSaveGame();
}
