namespace Delvara.Desktop.Rendering;

/// <summary>
/// Tells a picture drawn in two frames running from one drawn once: a still picture is only worth
/// a copy when it comes back unchanged, and one that grows or shrinks every frame (a pulsing
/// button) would otherwise fill the cache with copies used once.
/// </summary>
public sealed class RepeatFilter<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, long> _lastSeen = [];

    public RepeatFilter(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
    }

    /// <summary>How many keys are remembered; past that, what was seen is forgotten at once.</summary>
    public int Capacity { get; }

    /// <summary>Notes the key in <paramref name="frame"/>; true when it was also seen in the frame before.</summary>
    public bool SeenAgain(TKey key, long frame)
    {
        bool again = _lastSeen.TryGetValue(key, out long seen) && seen == frame - 1;
        if (!again && seen != frame && _lastSeen.Count >= Capacity)
        {
            _lastSeen.Clear();
        }

        _lastSeen[key] = frame;
        return again;
    }
}
