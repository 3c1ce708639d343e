namespace Delvara.Game.Services.Audio.Synth;

/// <summary>
/// The voices the game's sounds are made of. Each adds one note to a buffer at a time in seconds,
/// shaped so it starts and ends at silence; partials above the audible band are left out.
/// </summary>
public static class Instruments
{
    private const double TwoPi = 2 * Math.PI;
    private const double HighestPartial = 16000;

    /// <summary>One partial of a struck or held tone: a frequency ratio, a level and its own decay.</summary>
    public readonly record struct Partial(double Ratio, double Level, double Decay);

    /// <summary>A sum of decaying sine partials struck at once: the base of bells, bars and pings.</summary>
    public static void Struck(SampleBuffer buffer, double at, double frequency, float gain, double attack, ReadOnlySpan<Partial> partials)
    {
        double longest = 0;
        foreach (Partial p in partials)
        {
            longest = Math.Max(longest, p.Decay);
        }

        int start = buffer.IndexOf(at);
        int length = buffer.IndexOf(attack + Envelope.Tail(longest));
        double rate = buffer.Rate;
        foreach (Partial p in partials)
        {
            double f = frequency * p.Ratio;
            if (f >= HighestPartial)
            {
                continue;
            }

            int partialLength = Math.Min(length, buffer.IndexOf(attack + Envelope.Tail(p.Decay)));
            double step = TwoPi * f / rate;
            for (int i = 0; i < partialLength; i++)
            {
                double t = i / rate;
                double fadeOut = Math.Min(1, (partialLength - i) / (rate * 0.004));
                buffer.Add(start + i, (float)(gain * p.Level * Envelope.Strike(t, attack, p.Decay) * fadeOut * Math.Sin(step * i)));
            }
        }
    }

    /// <summary>A soft marimba bar: warm fundamental, the bar's fourth-harmonic ring and a short mallet knock.</summary>
    public static void Marimba(SampleBuffer buffer, double at, double frequency, float gain, double decay = 0.45)
    {
        double d = decay * Math.Clamp(440 / frequency, 0.5, 1.6);
        Struck(buffer, at, frequency, gain, 0.003,
        [
            new Partial(1, 1, d),
            new Partial(3.93, 0.22, d * 0.2),
            new Partial(9.2, 0.06, d * 0.06),
        ]);
    }

    /// <summary>A bright bell or coin ping: inharmonic partials that shimmer and fade.</summary>
    public static void Bell(SampleBuffer buffer, double at, double frequency, float gain, double decay = 0.5)
    {
        Struck(buffer, at, frequency, gain, 0.002,
        [
            new Partial(1, 1, decay),
            new Partial(2.01, 0.35, decay * 0.6),
            new Partial(2.76, 0.28, decay * 0.45),
            new Partial(5.4, 0.12, decay * 0.25),
            new Partial(8.93, 0.05, decay * 0.15),
        ]);
    }

    /// <summary>A plucked string (Karplus–Strong): a softened noise burst circulating in a tuned delay line.</summary>
    public static void Pluck(SampleBuffer buffer, double at, double frequency, double length, float gain, Noise noise, double brightness = 0.5)
    {
        int rate = buffer.Rate;
        int period = Math.Max(2, (int)Math.Round(rate / frequency));
        var line = new float[period];
        for (int i = 0; i < period; i++)
        {
            line[i] = noise.Next();
        }

        // Softened around the loop twice, so the burst joins up with itself: no buzz at the wrap.
        var soften = new OnePole(frequency * (1.5 + 3 * brightness), rate);
        var soften2 = new OnePole(frequency * (1.5 + 3 * brightness), rate);
        for (int lap = 0; lap < 3; lap++)
        {
            for (int i = 0; i < period; i++)
            {
                float smooth = soften2.LowPass(soften.LowPass(line[i]));
                if (lap == 2)
                {
                    line[i] = smooth;
                }
            }
        }

        double mean = line.Average();
        double peak = line.Max(v => Math.Abs(v - mean));
        for (int i = 0; i < period; i++)
        {
            line[i] = (float)((line[i] - mean) / peak);
        }

        const double release = 0.08;
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(length + release);
        float damping = (float)(0.4985 + 0.0012 * brightness);
        int index = 0;
        var body = new OnePole(40, rate);
        for (int i = 0; i < total; i++)
        {
            int next = (index + 1) % period;
            float value = line[index];
            line[index] = damping * (value + line[next]);
            index = next;
            double t = (double)i / rate;
            float shaped = body.HighPass(value) * Envelope.Gate(t, 0.004, length, release);
            buffer.Add(start + i, gain * shaped);
        }
    }

    /// <summary>A round, soft bass note: a sine with a little second and third harmonic, held then released.</summary>
    public static void Bass(SampleBuffer buffer, double at, double frequency, double length, float gain)
    {
        const double release = 0.09;
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(length + release);
        double step = TwoPi * frequency / buffer.Rate;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / buffer.Rate;
            double phase = step * i;
            double tone = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase) + 0.07 * Math.Sin(3 * phase);
            double body = Envelope.Gate(t, 0.012, length, release) * (0.75 + 0.25 * Math.Exp(-t / 0.25));
            buffer.Add(start + i, (float)(gain * body * tone));
        }
    }

    /// <summary>A soft kick: a sine whose pitch falls from a thump to a low hum.</summary>
    public static void Kick(SampleBuffer buffer, double at, float gain, double high = 110, double low = 48, double decay = 0.11)
    {
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(0.002 + Envelope.Tail(decay));
        double phase = 0;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / buffer.Rate;
            double f = low + (high - low) * Math.Exp(-t / 0.03);
            phase += TwoPi * f / buffer.Rate;
            buffer.Add(start + i, (float)(gain * Envelope.Strike(t, 0.002, decay) * Math.Sin(phase)));
        }
    }

    /// <summary>A light shaker or brushed hat: high-passed noise with a quick swell and fade.</summary>
    public static void Shaker(SampleBuffer buffer, double at, float gain, Noise noise, double decay = 0.025, double tone = 7000)
    {
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(0.006 + Envelope.Tail(decay));
        var filter = new StateVariableFilter(buffer.Rate);
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / buffer.Rate;
            filter.Process(noise.Next(), tone, 0.9);
            buffer.Add(start + i, (float)(gain * Envelope.Strike(t, 0.006, decay) * filter.Band));
        }
    }

    /// <summary>A hollow wood-block knock: a resonant band of noise plus a short tone.</summary>
    public static void Wood(SampleBuffer buffer, double at, double frequency, float gain, Noise noise, double decay = 0.012)
    {
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(0.001 + Envelope.Tail(decay));
        var filter = new StateVariableFilter(buffer.Rate);
        double step = TwoPi * frequency / buffer.Rate;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / buffer.Rate;
            filter.Process(noise.Next() * Envelope.Strike(t, 0.0005, 0.003), frequency * 1.6, 6);
            double tone = 0.6 * Math.Sin(step * i) * Envelope.Strike(t, 0.001, decay);
            buffer.Add(start + i, (float)(gain * (tone + 1.4 * filter.Band)));
        }
    }

    /// <summary>A soft brass-like note: harmonics that brighten as it swells, with a gentle vibrato.</summary>
    public static void Horn(SampleBuffer buffer, double at, double frequency, double length, float gain)
    {
        const double release = 0.12;
        int start = buffer.IndexOf(at);
        int total = buffer.IndexOf(length + release);
        double phase = 0;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / buffer.Rate;
            double vibrato = 1 + 0.004 * Math.Sin(TwoPi * 5.5 * t) * Envelope.Smooth(t / 0.25);
            phase += TwoPi * frequency * vibrato / buffer.Rate;
            double brightness = 0.35 + 0.65 * Envelope.Smooth(t / 0.05) * (0.7 + 0.3 * Math.Exp(-t / 0.15));
            double tone = 0;
            for (int h = 1; h <= 8 && frequency * h < HighestPartial; h++)
            {
                tone += Math.Pow(brightness, h - 1) / h * Math.Sin(h * phase);
            }

            buffer.Add(start + i, (float)(gain * Envelope.Gate(t, 0.025, length, release) * tone));
        }
    }
}
