using Delvara.Game.Services.Audio.Synth;
using static Delvara.Game.Services.Audio.Synth.Instruments;

namespace Delvara.Game.Services.Audio;

/// <summary>
/// How each short sound of the game is made: soft, bright and friendly, never harsh. Each recipe
/// returns its raw mix; <see cref="SoundBank"/> levels it and fades its edges.
/// </summary>
public static class EffectRecipes
{
    /// <summary>A button tap: a soft wooden tick.</summary>
    public static SampleBuffer Click()
    {
        var b = new SampleBuffer(0.045);
        var noise = new Noise(11);
        Wood(b, 0, 980, 1f, noise, decay: 0.007);
        Wood(b, 0.0015, 1960, 0.25f, noise, decay: 0.003);
        return b;
    }

    /// <summary>Cash flying in: a quick run of bright, sparkling coin pings.</summary>
    public static SampleBuffer Coins()
    {
        var b = new SampleBuffer(0.75);
        var noise = new Noise(23);
        string[] notes = ["E6", "B6", "G#6", "E7", "B6"];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.055;
            double f = Pitch.Hz(notes[i]);
            float gain = 0.55f - 0.06f * i;
            Bell(b, at, f, gain, decay: 0.12);
            Bell(b, at + 0.004, f * 1.004, gain * 0.4f, decay: 0.09);
            Shaker(b, at, 0.12f, noise, decay: 0.012, tone: 9000);
        }

        return b;
    }

    /// <summary>A station levelled up: a rising major arpeggio that lands on a ringing chord.</summary>
    public static SampleBuffer LevelUp()
    {
        var b = new SampleBuffer(1.15);
        var noise = new Noise(37);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.075;
            double f = Pitch.Hz(notes[i]);
            Marimba(b, at, f, 0.5f, decay: 0.3);
            Bell(b, at, f * 2, 0.12f, decay: 0.15);
        }

        double land = notes.Length * 0.075;
        Bell(b, land, Pitch.Hz("E6"), 0.35f, decay: 0.25);
        Bell(b, land + 0.01, Pitch.Hz("G6"), 0.25f, decay: 0.23);
        Marimba(b, land, Pitch.Hz("C5"), 0.3f, decay: 0.4);
        for (int i = 0; i < 6; i++)
        {
            Shaker(b, land + i * 0.035, 0.06f - 0.008f * i, noise, decay: 0.01, tone: 10000);
        }

        return b;
    }

    /// <summary>A new shaft bought: a pickaxe clinks on rock, then a happy chime.</summary>
    public static SampleBuffer ShaftBought()
    {
        var b = new SampleBuffer(1.2);
        var noise = new Noise(41);
        Clink(b, 0, noise, 0.8f);
        Wood(b, 0, 190, 0.45f, noise, decay: 0.03);
        string[] chime = ["G5", "B5", "D6", "G6"];
        for (int i = 0; i < chime.Length; i++)
        {
            Bell(b, 0.16 + i * 0.045, Pitch.Hz(chime[i]), 0.34f, decay: 0.26);
        }

        Marimba(b, 0.16, Pitch.Hz("G4"), 0.3f, decay: 0.45);
        return b;
    }

    /// <summary>A manager hired: a short, soft horn fanfare.</summary>
    public static SampleBuffer ManagerHired()
    {
        var b = new SampleBuffer(1.05);
        string[] pickup = ["G4", "C5", "E5"];
        for (int i = 0; i < pickup.Length; i++)
        {
            Horn(b, i * 0.1, Pitch.Hz(pickup[i]), 0.07, 0.3f);
        }

        const double land = 0.3;
        Horn(b, land, Pitch.Hz("G5"), 0.42, 0.32f);
        Horn(b, land, Pitch.Hz("E5"), 0.42, 0.2f);
        Horn(b, land, Pitch.Hz("C5"), 0.42, 0.18f);
        Kick(b, land, 0.35f, high: 150, low: 70, decay: 0.12);
        Bell(b, land, Pitch.Hz("G6"), 0.12f, decay: 0.3);
        return b;
    }

    /// <summary>A manager's effect started: a rising whoosh with a power-up sweep and a bright ding.</summary>
    public static SampleBuffer EffectStarted()
    {
        var b = new SampleBuffer(0.95);
        var noise = new Noise(53);
        var filter = new StateVariableFilter(b.Rate);
        var narrow = new StateVariableFilter(b.Rate);
        const double sweep = 0.42;
        int total = b.IndexOf(sweep + 0.12);
        double phase = 0;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / b.Rate;
            double x = Math.Min(1, t / sweep);
            double cutoff = 350 * Math.Pow(8, x);
            filter.Process(noise.Next(), cutoff, 1.2);
            narrow.Process(filter.Band, cutoff, 1.2);
            float swell = Envelope.Gate(t, sweep * 0.8, sweep, 0.12);
            double f = 330 * Math.Pow(4, x);
            phase += 2 * Math.PI * f / b.Rate;
            double tone = Math.Sin(phase) + Math.Sin(3 * phase) / 9;
            b.Add(i, swell * (0.9f * narrow.Band + (float)(0.22 * tone)));
        }

        Bell(b, sweep, Pitch.Hz("E6"), 0.4f, decay: 0.18);
        Bell(b, sweep + 0.02, Pitch.Hz("B6"), 0.2f, decay: 0.18);
        return b;
    }

    /// <summary>A rock barrier broken: a low crumbling rumble with pebbles clattering down.</summary>
    public static SampleBuffer RockBroken()
    {
        var b = new SampleBuffer(1.1);
        var noise = new Noise(67);
        var low1 = new OnePole(220, b.Rate);
        var low2 = new OnePole(220, b.Rate);
        int total = b.IndexOf(0.9);
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / b.Rate;
            float rumble = low2.LowPass(low1.LowPass(noise.Next()));
            float wobble = (float)(0.75 + 0.25 * Math.Sin(2 * Math.PI * 9 * t));
            b.Add(i, 3.2f * rumble * wobble * Envelope.Strike(t, 0.01, 0.2) * (float)Math.Min(1, (0.9 - t) / 0.05));
        }

        Kick(b, 0, 0.7f, high: 95, low: 42, decay: 0.16);
        Shaker(b, 0.005, 0.35f, noise, decay: 0.07, tone: 2200);
        for (int i = 0; i < 22; i++)
        {
            double r = noise.Range(0, 1);
            double at = 0.03 + Math.Pow(r, 1.6) * 0.75;
            float gain = (float)(noise.Range(0.12, 0.32) * (1 - at));
            Wood(b, at, noise.Range(550, 1900), gain, noise, decay: noise.Range(0.004, 0.012));
        }

        return b;
    }

    /// <summary>A dialog pops up: a soft, rounded pop.</summary>
    public static SampleBuffer Popup()
    {
        var b = new SampleBuffer(0.13);
        int total = b.IndexOf(0.12);
        double phase = 0;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / b.Rate;
            double f = 720 - 460 * Math.Exp(-t / 0.018);
            phase += 2 * Math.PI * f / b.Rate;
            double tone = Math.Sin(phase) + 0.18 * Math.Sin(2 * phase);
            b.Add(i, (float)(Envelope.Strike(t, 0.004, 0.028) * tone));
        }

        return b;
    }

    /// <summary>A warning: a gentle two-tone chime, high then low.</summary>
    public static SampleBuffer Alert()
    {
        var b = new SampleBuffer(0.8);
        ReadOnlySpan<Partial> soft = [new Partial(1, 1, 0.18), new Partial(2, 0.18, 0.12), new Partial(3, 0.05, 0.06)];
        Struck(b, 0, Pitch.Hz("E5"), 0.6f, 0.004, soft);
        Struck(b, 0.17, Pitch.Hz("C5"), 0.6f, 0.004, soft);
        return b;
    }

    /// <summary>Metal on stone: short inharmonic partials over a bright scrape of noise.</summary>
    private static void Clink(SampleBuffer b, double at, Noise noise, float gain)
    {
        Struck(b, at, 1850, gain, 0.0008,
        [
            new Partial(1, 0.6, 0.06),
            new Partial(1.47, 0.45, 0.045),
            new Partial(2.09, 0.3, 0.03),
            new Partial(2.56, 0.2, 0.02),
        ]);
        Shaker(b, at, gain * 0.5f, noise, decay: 0.008, tone: 4200);
    }
}
