/*
 * Each builder adds a new child node under the given parent, attaches the matching visual and
 * returns the node, so calls can be nested to form a tree.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;

namespace Delvara.Engine.UI;

/// <summary>Short-hands for building screen controls in code.</summary>
public static class Ui
{
    /// <summary>
    /// Only this builder sets BlocksPointer, and it does so by default; pass false for a purely
    /// decorative panel. Labels and sprites keep the node's own default.
    /// </summary>
    public static Node Panel(Node parent, string name, Vector2 position, Vector2 size, Color color, float radius = 0f, bool blocks = true)
    {
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size, BlocksPointer = blocks });
        node.Visual = new PanelVisual(color, radius);
        return node;
    }

    public static Node Label(Node parent, string name, Vector2 position, Vector2 size, string text, float fontSize, Color? color = null, TextAlign align = TextAlign.Center)
    {
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size });
        node.Visual = new LabelVisual(text, fontSize) { Color = color ?? Color.White, Align = align };
        return node;
    }

    public static Node Sprite(Node parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = size });
        node.Visual = new SpriteVisual(sprite);
        return node;
    }

    /// <summary>
    /// Throws both when the node has no visual and when its visual is of another kind, naming the
    /// node's path.
    /// </summary>
    public static LabelVisual LabelOf(Node node) =>
        node.Visual as LabelVisual ?? throw new InvalidOperationException($"'{node.Path}' has no label.");
}
