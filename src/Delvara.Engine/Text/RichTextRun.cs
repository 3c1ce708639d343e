using Delvara.Engine.Graphics;

namespace Delvara.Engine.Text;

/// <summary>A piece of rich text with one look: plain text, an inline icon or a line break.</summary>
public readonly record struct RichTextRun(string Text, Color? Color, float? Size, float? SizePercent, string? Icon, bool LineBreak);
