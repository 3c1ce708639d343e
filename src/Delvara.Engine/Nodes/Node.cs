using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Scenes;

namespace Delvara.Engine.Nodes;

/// <summary>
/// One object of a scene: a transform, a tint, an optional picture (<see cref="Visual"/>), its
/// behaviours and children. A node under a canvas root lives in canvas pixels with +y down;
/// any other node lives in world units with +y up.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private Node? _parent;
    private Scene? _scene;

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Node? Parent => _parent;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The scene this node belongs to, or null while it is detached.</summary>
    public Scene? Scene => _scene;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation in degrees, counter-clockwise on screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Extent of the node in its local units, used by its visual and for hit tests.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the position sits within <see cref="Size"/>: (0.5, 0.5) is the centre, (0, 0) the top-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Colour multiplied into this node and its children; its alpha is the opacity.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>An inactive node is neither drawn nor updated, and neither are its children.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Children with a higher order are drawn later (on top); ties keep their child order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Marks the root of a canvas (screen) subtree.</summary>
    public bool IsCanvasRoot { get; init; }

    /// <summary>A canvas node that stops pointer presses from reaching what lies below it.</summary>
    public bool BlocksPointer { get; set; }

    public Visual? Visual { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle (scroll views).</summary>
    public bool ClipChildren { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node lives on the canvas (under a canvas root) rather than in the world.</summary>
    public bool IsCanvas => IsCanvasRoot || (_parent?.IsCanvas ?? false);

    public bool ActiveInHierarchy
    {
        get
        {
            for (Node? n = this; n is not null; n = n._parent)
            {
                if (!n.Active || n.IsDestroyed)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The names from the scene root down to this node, joined by '/'.</summary>
    public string Path
    {
        get
        {
            if (_parent is null)
            {
                return Name;
            }

            return _parent.Path + "/" + Name;
        }
    }

    public Node AddChild(Node child)
    {
        ArgumentNullException.ThrowIfNull(child);
        child._parent?._children.Remove(child);
        child._parent = this;
        _children.Add(child);
        child.SetScene(_scene);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Moves this node to the end of its parent's children, so it is drawn on top.</summary>
    public void SetAsLastSibling()
    {
        if (_parent is null)
        {
            return;
        }

        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        _scene?.Host?.Behaviours.Register(behaviour);
        return behaviour;
    }

    public T AddBehaviour<T>() where T : Behaviour, new() => AddBehaviour(new T());

    public T? GetBehaviour<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
        {
            if (b is T t)
            {
                return t;
            }
        }

        return null;
    }

    public T? GetBehaviourInParents<T>() where T : class
    {
        for (Node? n = this; n is not null; n = n._parent)
        {
            T? found = n.GetBehaviour<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The child with that name, or null.</summary>
    public Node? FindChild(string name)
    {
        foreach (Node c in _children)
        {
            if (c.Name == name)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>The descendant at a '/'-separated path of child names relative to this node.</summary>
    public Node? Find(string relativePath)
    {
        Node? current = this;
        foreach (string part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>Removes the node and its subtree; behaviours get OnDestroy.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (int i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Destroy();
        }

        IsDestroyed = true;
        foreach (Behaviour b in _behaviours)
        {
            b.Destroy();
        }

        _scene?.Host?.Tweens.KillTweensOf(this);
        _parent?._children.Remove(this);
        _parent = null;
        _scene = null;
    }

    /// <summary>The transform from this node's local drawing space (+y down) to canvas pixels.</summary>
    public Matrix3x2 LocalToCanvas()
    {
        Matrix3x2 m = LocalMatrix();
        for (Node? p = _parent; p is not null; p = p._parent)
        {
            m *= p.LocalMatrix();
        }

        if (!IsCanvas && _scene is not null)
        {
            m *= _scene.Camera.WorldToCanvas();
        }

        return m;
    }

    /// <summary>This node's transform relative to its parent. World nodes flip +y for drawing.</summary>
    internal Matrix3x2 LocalMatrix() => LocalMatrix(IsCanvas);

    /// <summary>The transform relative to the parent, for a node known to be on the canvas or not.</summary>
    internal Matrix3x2 LocalMatrix(bool isCanvas)
    {
        // Canvas space has +y down, the world +y up: both turn positive angles counter-clockwise on screen.
        float radians = (isCanvas ? -Rotation : Rotation) * MathF.PI / 180f;
        Matrix3x2 m = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(LocalPosition);
        return m;
    }

    /// <summary>The node's rectangle in its local drawing coordinates.</summary>
    public RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Whether a canvas point lies inside the node's rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (Size.X <= 0 || Size.Y <= 0)
        {
            return false;
        }

        if (!Matrix3x2.Invert(DrawMatrix(), out Matrix3x2 inverse))
        {
            return false;
        }

        return LocalRect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    /// <summary>Transform used to draw this node's visual: local +y down onto canvas pixels.</summary>
    public Matrix3x2 DrawMatrix()
    {
        Matrix3x2 toCanvas = LocalToCanvas();
        return IsCanvas ? toCanvas : Matrix3x2.CreateScale(1f, -1f) * toCanvas;
    }

    /// <summary>The centre of the node's rectangle in canvas pixels.</summary>
    public Vector2 CanvasCenter() => Vector2.Transform(LocalRect.Center, DrawMatrix());

    /// <summary>Position in world units (world nodes) or canvas pixels (canvas nodes), after the parents.</summary>
    public Vector2 Position
    {
        get
        {
            Matrix3x2 m = LocalMatrix();
            for (Node? p = _parent; p is not null; p = p._parent)
            {
                m *= p.LocalMatrix();
            }

            return m.Translation;
        }
    }

    internal void SetScene(Scene? scene)
    {
        if (ReferenceEquals(_scene, scene))
        {
            return;
        }

        _scene = scene;
        if (scene?.Host is not null)
        {
            foreach (Behaviour b in _behaviours)
            {
                scene.Host.Behaviours.Register(b);
            }
        }

        foreach (Node c in _children)
        {
            c.SetScene(scene);
        }
    }

    public override string ToString() => Path;
}
