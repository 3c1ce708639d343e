namespace Delvara.Game.Services.Audio.Synth;

/// <summary>Loudness shapes over a note's time (seconds since it began).</summary>
public static class Envelope
{
    /// <summary>How long an exponential decay takes to fall to about -66 dB, where a note may end.</summary>
    public static double Tail(double decay) => decay * 7.6;

    /// <summary>A struck note: a smooth rise over <paramref name="attack"/>, then an exponential decay.</summary>
    public static float Strike(double t, double attack, double decay)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < attack)
        {
            double x = t / attack;
            return (float)(x * x * (3 - 2 * x));
        }

        return (float)Math.Exp(-(t - attack) / decay);
    }

    /// <summary>A held note: rise over <paramref name="attack"/>, hold until <paramref name="length"/>, then fall over <paramref name="release"/>.</summary>
    public static float Gate(double t, double attack, double length, double release)
    {
        if (t < 0 || t >= length + release)
        {
            return 0;
        }

        double rise = t < attack ? Smooth(t / attack) : 1;
        double fall = t > length ? 1 - Smooth((t - length) / release) : 1;
        return (float)(rise * fall);
    }

    /// <summary>A smooth 0 → 1 step over x in [0, 1].</summary>
    public static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
