using Delvara.Engine.Hosting;

namespace Delvara.Engine.Scenes;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>
/// Builds scenes by name from registered factories. Scenes are drawn in load order, so an additive
/// scene lies over those before it; the persistent scene of the host is drawn last of all.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly Dictionary<string, Action<Scene>> _factories = new(StringComparer.Ordinal);
    private readonly List<Scene> _scenes = [];

    internal SceneManager(GameHost host)
    {
        _host = host;
    }

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Loaded scenes in draw order (not counting the persistent scene).</summary>
    public IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>The scene most recently loaded as the main one (or set active).</summary>
    public Scene? ActiveScene { get; private set; }

    public void Register(string name, Action<Scene> build) => _factories[name] = build;

    public bool IsRegistered(string name) => _factories.ContainsKey(name);

    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_factories.TryGetValue(name, out Action<Scene>? build))
        {
            throw new InvalidOperationException($"No scene named '{name}' is registered.");
        }

        if (mode == LoadSceneMode.Single)
        {
            for (int i = _scenes.Count - 1; i >= 0; i--)
            {
                UnloadScene(_scenes[i]);
            }
        }

        var scene = new Scene(name, _host);
        _scenes.Add(scene);
        if (mode == LoadSceneMode.Single || ActiveScene is null)
        {
            ActiveScene = scene;
        }

        build(scene);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public Scene? GetScene(string name) => _scenes.LastOrDefault(s => s.Name == name);

    public bool UnloadScene(string name)
    {
        Scene? scene = GetScene(name);
        if (scene is null)
        {
            return false;
        }

        UnloadScene(scene);
        return true;
    }

    public void UnloadScene(Scene scene)
    {
        if (!_scenes.Remove(scene))
        {
            return;
        }

        scene.Unload();
        if (ReferenceEquals(ActiveScene, scene))
        {
            ActiveScene = _scenes.Count > 0 ? _scenes[^1] : null;
        }

        SceneUnloaded?.Invoke(scene);
    }

    public void SetActiveScene(Scene scene) => ActiveScene = scene;
}
