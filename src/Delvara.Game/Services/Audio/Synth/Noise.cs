namespace Delvara.Game.Services.Audio.Synth;

/// <summary>A seeded white-noise source (xorshift), so every render of a sound is the same.</summary>
public sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread in [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>The next value, evenly spread in [min, max).</summary>
    public double Range(double min, double max) => min + (Next() + 1) * 0.5 * (max - min);
}
