namespace Delvara.Desktop.Rendering;

/// <summary>Where a kept picture lies: its page and its pixel rectangle there (y down from the page's top).</summary>
/// <remarks>The offset is where the slot's top-left pixel lies from the picture's own corner.</remarks>
public readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height, int OffsetX = 0, int OffsetY = 0);

/// <summary>
/// The bookkeeping of the picture cache, without any GPU: square pages packed in shelves, a slot
/// per key, and a bound on the number of pages. When every page is full the page used least
/// recently is emptied whole (its keys are forgotten) and packed again; a page used in the current
/// frame is never emptied, so a slot handed out stays valid until the frame ends.
/// </summary>
public sealed class PictureAtlas<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, AtlasSlot> _slots = [];
    private readonly List<Page> _pages = [];

    public PictureAtlas(int pageSize, int maxPages)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxPages, 1);
        PageSize = pageSize;
        MaxPages = maxPages;
    }

    public int PageSize { get; }

    public int MaxPages { get; }

    public int PageCount => _pages.Count;

    public int Count => _slots.Count;

    /// <summary>The slot kept for the key, marking its page used in <paramref name="frame"/>.</summary>
    public bool TryGet(TKey key, long frame, out AtlasSlot slot)
    {
        if (!_slots.TryGetValue(key, out slot))
        {
            return false;
        }

        _pages[slot.Page].LastUsed = frame;
        return true;
    }

    /// <summary>
    /// Makes room for a picture of this pixel size. Null when it can never fit or when every page
    /// is in use this frame. <paramref name="emptied"/> is the page emptied to make room (its old
    /// pixels must be cleared), or -1; <paramref name="created"/> tells a new page was opened.
    /// </summary>
    public AtlasSlot? Add(TKey key, int width, int height, int offsetX, int offsetY, long frame, out int emptied, out bool created)
    {
        emptied = -1;
        created = false;
        if (width < 1 || height < 1 || width > PageSize || height > PageSize || _slots.ContainsKey(key))
        {
            return null;
        }

        for (int i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].TryPlace(width, height, PageSize) is { } spot)
            {
                return Keep(key, i, spot, width, height, offsetX, offsetY, frame);
            }
        }

        int index;
        if (_pages.Count < MaxPages)
        {
            _pages.Add(new Page());
            index = _pages.Count - 1;
            created = true;
        }
        else
        {
            index = LeastRecentlyUsed(frame);
            if (index < 0)
            {
                return null;
            }

            foreach (TKey old in _pages[index].Keys)
            {
                _slots.Remove(old);
            }

            _pages[index] = new Page();
            emptied = index;
        }

        return _pages[index].TryPlace(width, height, PageSize) is { } place ? Keep(key, index, place, width, height, offsetX, offsetY, frame) : null;
    }

    private AtlasSlot Keep(TKey key, int page, (int X, int Y) spot, int width, int height, int offsetX, int offsetY, long frame)
    {
        var slot = new AtlasSlot(page, spot.X, spot.Y, width, height, offsetX, offsetY);
        _slots[key] = slot;
        _pages[page].Keys.Add(key);
        _pages[page].LastUsed = frame;
        return slot;
    }

    private int LeastRecentlyUsed(long frame)
    {
        int best = -1;
        for (int i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].LastUsed < frame && (best < 0 || _pages[i].LastUsed < _pages[best].LastUsed))
            {
                best = i;
            }
        }

        return best;
    }

    private sealed class Page
    {
        private readonly List<Shelf> _shelves = [];
        private int _top;

        public List<TKey> Keys { get; } = [];

        public long LastUsed { get; set; } = long.MinValue;

        /// <summary>The first shelf tall enough (and not much taller) with room, else a new shelf below the others.</summary>
        public (int X, int Y)? TryPlace(int width, int height, int size)
        {
            for (int i = 0; i < _shelves.Count; i++)
            {
                Shelf shelf = _shelves[i];
                if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.Used + width <= size)
                {
                    _shelves[i] = shelf with { Used = shelf.Used + width };
                    return (shelf.Used, shelf.Y);
                }
            }

            if (_top + height > size)
            {
                return null;
            }

            _shelves.Add(new Shelf(_top, height, width));
            int y = _top;
            _top += height;
            return (0, y);
        }
    }

    private readonly record struct Shelf(int Y, int Height, int Used);
}
