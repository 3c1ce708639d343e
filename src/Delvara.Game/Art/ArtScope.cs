using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// Maps a drawer's design box (for example 100 × 100, +y down) onto the rectangle it was given,
/// mirrors it for <see cref="SpriteState.FlipX"/>, folds the sprite colour into the tint, and puts
/// the context back as it was when disposed.
/// </summary>
internal readonly struct ArtScope : IDisposable
{
    private readonly IDrawContext _context;
    private readonly Matrix3x2 _savedTransform;
    private readonly Color _savedTint;

    private ArtScope(IDrawContext context)
    {
        _context = context;
        _savedTransform = context.Transform;
        _savedTint = context.Tint;
    }

    public static ArtScope Begin(IDrawContext context, RectF rect, in SpriteState state, float designWidth, float designHeight, bool mirror = true)
    {
        var scope = new ArtScope(context);
        Matrix3x2 design = Matrix3x2.CreateScale(rect.Width / designWidth, rect.Height / designHeight) * Matrix3x2.CreateTranslation(rect.X, rect.Y);
        if (mirror && state.FlipX)
        {
            design = Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateTranslation(designWidth, 0f) * design;
        }

        context.Transform = design * scope._savedTransform;
        context.Tint = scope._savedTint.Multiply(state.Color);
        return scope;
    }

    public void Dispose()
    {
        _context.Transform = _savedTransform;
        _context.Tint = _savedTint;
    }
}
