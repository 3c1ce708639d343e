using System.Numerics;
using Delvara.Desktop.Hosting;
using Raylib_cs;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// The off-screen reference canvas the game draws into, shown letterboxed in the window and saved
/// as screenshots at its full size.
/// </summary>
public sealed class CanvasTarget : IDisposable
{
    // OpenGL blend factors: colour blends as usual, alpha accumulates so the canvas stays opaque.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTexture2D _target;

    public CanvasTarget(Vector2 size)
    {
        Size = size;
        _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    public Vector2 Size { get; }

    public bool IsValid => Raylib.IsRenderTextureValid(_target);

    public void Begin()
    {
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.Black);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Draws on into the canvas after drawing into another target, keeping what it holds.</summary>
    public void Resume() => Raylib.BeginTextureMode(_target);

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the canvas into the window, scaled to fit, with black bars around it.</summary>
    public void Present(Letterbox box)
    {
        Raylib.ClearBackground(Color.Black);
        // Render textures are stored bottom-up: a negative source height turns them upright.
        var source = new Rectangle(0, 0, Size.X, -Size.Y);
        var dest = new Rectangle(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        Raylib.DrawTexturePro(_target.Texture, source, dest, Vector2.Zero, 0f, Color.White);
    }

    /// <summary>Writes the canvas as it was last drawn to a PNG file at its full size.</summary>
    public bool SavePng(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        Image image = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
