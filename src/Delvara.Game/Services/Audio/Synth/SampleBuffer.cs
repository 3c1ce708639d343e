namespace Delvara.Game.Services.Audio.Synth;

/// <summary>
/// A mono mix being built, addressed in samples at <see cref="Rate"/>. A looped buffer wraps what
/// runs past its end back to its start, so a tune's last notes ring on into its first bar and the
/// loop has no seam; a one-shot buffer drops what falls outside it.
/// </summary>
public sealed class SampleBuffer
{
    public const int DefaultRate = 44100;

    public SampleBuffer(double seconds, bool looped = false, int rate = DefaultRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Rate = rate;
        Looped = looped;
        Samples = new float[Math.Max(1, (int)Math.Round(seconds * rate))];
    }

    public int Rate { get; }

    public bool Looped { get; }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a value at a sample index (wrapped when looped, dropped when outside).</summary>
    public void Add(int index, float value)
    {
        if (Looped)
        {
            index %= Length;
            if (index < 0)
            {
                index += Length;
            }
        }
        else if ((uint)index >= (uint)Length)
        {
            return;
        }

        Samples[index] += value;
    }

    public double Peak()
    {
        double peak = 0;
        foreach (float s in Samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    /// <summary>Scales the mix so its loudest sample is at <paramref name="peakDb"/> decibels of full scale.</summary>
    public void Normalise(double peakDb)
    {
        double peak = Peak();
        if (peak <= 0)
        {
            return;
        }

        float scale = (float)(Math.Pow(10, peakDb / 20) / peak);
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= scale;
        }
    }

    /// <summary>Takes away the mean, so a loop has no offset; the mean of a whole loop is exact.</summary>
    public void RemoveMean()
    {
        double sum = 0;
        foreach (float s in Samples)
        {
            sum += s;
        }

        float mean = (float)(sum / Samples.Length);
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] -= mean;
        }
    }

    /// <summary>A gentle high-pass (one pole) that removes the offset a decaying low tone leaves.</summary>
    public void HighPass(double cutoff)
    {
        var filter = new OnePole(cutoff, Rate);
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] = filter.HighPass(Samples[i]);
        }
    }

    /// <summary>Raised-cosine fades at both ends, so a sound starts and stops without a click.</summary>
    public void FadeEdges(double fadeIn, double fadeOut)
    {
        int fadeInLength = Math.Min(Length, IndexOf(fadeIn));
        for (int i = 0; i < fadeInLength; i++)
        {
            Samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeInLength));
        }

        int fadeOutLength = Math.Min(Length, IndexOf(fadeOut));
        for (int i = 0; i < fadeOutLength; i++)
        {
            Samples[Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOutLength));
        }
    }

    /// <summary>
    /// Turns a looped buffer so it begins where, within its first few milliseconds, the wave is both
    /// nearest zero and moving slowest: the first play then starts from near silence without a
    /// jump, and the loop itself is unchanged.
    /// </summary>
    public void StartAtQuietPoint(double window)
    {
        int best = 0;
        double bestScore = double.MaxValue;
        int searched = Math.Min(Length, IndexOf(window));
        for (int i = 0; i < searched; i++)
        {
            float previous = Samples[(i + Length - 1) % Length];
            double score = Math.Abs(Samples[i]) + Math.Abs(Samples[i] - previous);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        if (best > 0)
        {
            float[] head = Samples[..best];
            Array.Copy(Samples, best, Samples, 0, Length - best);
            Array.Copy(head, 0, Samples, Length - best, best);
        }
    }

    /// <summary>16-bit samples, rounded and held inside full scale.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Length];
        for (int i = 0; i < Length; i++)
        {
            pcm[i] = (short)Math.Clamp(Math.Round(Samples[i] * 32767.0), -32767, 32767);
        }

        return pcm;
    }
}
