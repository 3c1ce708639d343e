using Delvara.Engine.Graphics;
using Raylib_cs;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// Kept copies of pictures in render-texture pages: pictures that never change over time in one
/// set of pages, animated ones (which come and go quickly) in another, so the animated ones never
/// push the steady ones out.
/// </summary>
public sealed class PictureCache : IDisposable
{
    public const int PageSize = 2048;

    private readonly Pool _steady = new(maxPages: 4);
    private readonly Pool _animated = new(maxPages: 2);
    private readonly RepeatFilter<PictureKey> _stillRepeats = new(capacity: 4096);

    /// <summary>Copies drawn this frame, and the most a frame may draw (the rest are drawn directly).</summary>
    public int DrawnThisFrame { get; private set; }

    public int MaxDrawsPerFrame { get; init; } = 8;

    /// <summary>
    /// Whether to make a copy of this picture now: the frame has copies left to make, and a still
    /// picture has been drawn the same in the frame before (an animated one's frames come back by
    /// themselves).
    /// </summary>
    public bool WorthKeeping(in PictureKey key, SpriteCaching caching) =>
        (caching.FrameTime is not null || _stillRepeats.SeenAgain(key, Frame)) && MayAddThisFrame;

    private bool MayAddThisFrame => DrawnThisFrame < MaxDrawsPerFrame;

    public long Frame { get; private set; }

    public void NextFrame()
    {
        Frame++;
        DrawnThisFrame = 0;
    }

    /// <summary>The kept copy's texture and slot, if there is one.</summary>
    public bool TryGet(in PictureKey key, SpriteCaching caching, out Texture2D texture, out AtlasSlot slot)
    {
        Pool pool = PoolOf(caching);
        if (pool.Atlas.TryGet(key, Frame, out slot))
        {
            texture = pool.Targets[slot.Page].Texture;
            return true;
        }

        texture = default;
        return false;
    }

    /// <summary>Room for a new copy: the page to draw it into (already cleared where needed) and its slot.</summary>
    public bool TryAdd(in PictureKey key, SpriteCaching caching, int width, int height, int offsetX, int offsetY, out RenderTexture2D target, out AtlasSlot slot)
    {
        target = default;
        slot = default;
        if (!MayAddThisFrame)
        {
            return false;
        }

        Pool pool = PoolOf(caching);
        if (pool.Atlas.Add(key, width, height, offsetX, offsetY, Frame, out int emptied, out bool created) is not { } added)
        {
            return false;
        }

        if (created)
        {
            RenderTexture2D page = LoadPage();
            Raylib.SetTextureFilter(page.Texture, TextureFilter.Point);
            pool.Targets.Add(page);
            Clear(page);
        }
        else if (emptied >= 0)
        {
            Clear(pool.Targets[emptied]);
        }

        DrawnThisFrame++;
        slot = added;
        target = pool.Targets[slot.Page];
        return true;
    }

    public void Dispose()
    {
        foreach (RenderTexture2D page in _steady.Targets.Concat(_animated.Targets))
        {
            Raylib.UnloadRenderTexture(page);
        }

        _steady.Targets.Clear();
        _animated.Targets.Clear();
    }

    /// <summary>A page: a colour texture to draw into, without the depth buffer a raylib render texture carries (flat drawing never reads it).</summary>
    private static unsafe RenderTexture2D LoadPage()
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colour = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        if (framebuffer != 0 && colour != 0)
        {
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            bool complete = Rlgl.FramebufferComplete(framebuffer);
            Rlgl.DisableFramebuffer();
            if (complete)
            {
                return new RenderTexture2D
                {
                    Id = framebuffer,
                    Texture = new Texture2D { Id = colour, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
                };
            }
        }

        Rlgl.UnloadTexture(colour);
        Rlgl.UnloadFramebuffer(framebuffer);
        return Raylib.LoadRenderTexture(PageSize, PageSize);
    }

    private static void Clear(RenderTexture2D page)
    {
        Raylib.BeginTextureMode(page);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.EndTextureMode();
    }

    private Pool PoolOf(SpriteCaching caching) => caching.FrameTime is null ? _steady : _animated;

    private sealed class Pool(int maxPages)
    {
        public PictureAtlas<PictureKey> Atlas { get; } = new(PageSize, maxPages);

        public List<RenderTexture2D> Targets { get; } = [];
    }
}
