using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Scenes;

/// <summary>A loaded scene: a world root, a canvas root drawn above it, and a camera.</summary>
public sealed class Scene
{
    internal Scene(string name, GameHost host)
    {
        Name = name;
        Host = host;
        Root = new Node(name);
        Root.SetScene(this);
        Canvas = Root.AddChild(new Node("Canvas") { IsCanvasRoot = true });
        Camera.CanvasSize = host.CanvasSize;
    }

    public string Name { get; }

    public GameHost? Host { get; private set; }

    /// <summary>The root of the scene; world objects hang here, the canvas root is its first child.</summary>
    public Node Root { get; }

    /// <summary>The root of the scene's screen controls, drawn above its world.</summary>
    public Node Canvas { get; }

    public Camera Camera { get; } = new();

    public bool IsLoaded => Host is not null;

    /// <summary>A node by path from the scene root ("Canvas/Menu/ButtonShop"); the scene name may lead.</summary>
    public Node? Find(string path)
    {
        if (path.StartsWith(Name + "/", StringComparison.Ordinal))
        {
            path = path[(Name.Length + 1)..];
        }

        return Root.Find(path);
    }

    internal void Unload()
    {
        Root.Destroy();
        Host = null;
    }
}
