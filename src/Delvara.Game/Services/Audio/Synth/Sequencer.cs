using System.Globalization;

namespace Delvara.Game.Services.Audio.Synth;

/// <summary>One note of a written part: when it starts and how long it lasts, in beats.</summary>
public readonly record struct NoteEvent(double Beat, double Beats, int Note);

/// <summary>
/// A tune's clock and its written parts. A part is a line of steps separated by spaces: a note name
/// ("E5"), or "-" for a rest, each optionally followed by "/n" for n steps (default one step). The
/// part's step is a fraction of a beat (an eighth note is half a beat).
/// </summary>
public sealed class Sequencer(double beatsPerMinute, int bars, int beatsPerBar = 4)
{
    /// <summary>
    /// A tune whose tempo is nudged (by well under one percent) so it lasts a whole number of
    /// blocks of <paramref name="blockFrames"/> samples: a player that streams the loop block by
    /// block then never pads a last, partial block with silence at the seam.
    /// </summary>
    public static Sequencer InBlocks(double beatsPerMinute, int bars, int blockFrames, int rate = SampleBuffer.DefaultRate, int beatsPerBar = 4)
    {
        double frames = bars * beatsPerBar * 60.0 / beatsPerMinute * rate;
        long blocks = Math.Max(1, (long)Math.Round(frames / blockFrames));
        double seconds = (double)(blocks * blockFrames) / rate;
        return new Sequencer(bars * beatsPerBar * 60.0 / seconds, bars, beatsPerBar);
    }

    public double BeatsPerMinute { get; } = beatsPerMinute;

    public int Bars { get; } = bars;

    public int BeatsPerBar { get; } = beatsPerBar;

    public double SecondsPerBeat => 60 / BeatsPerMinute;

    public double Seconds => Bars * BeatsPerBar * SecondsPerBeat;

    public double Time(double beat) => beat * SecondsPerBeat;

    /// <summary>The notes of a written part; it must fill the tune's bars exactly.</summary>
    public IReadOnlyList<NoteEvent> Part(string written, double step = 0.5)
    {
        var notes = new List<NoteEvent>();
        double beat = 0;
        foreach (string token in written.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/', StringComparison.Ordinal);
            string name = slash < 0 ? token : token[..slash];
            double steps = 1;
            if (slash >= 0 && !double.TryParse(token.AsSpan(slash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out steps))
            {
                throw new FormatException($"'{token}' has no step count after '/'.");
            }

            double beats = steps * step;
            if (name != "-")
            {
                notes.Add(new NoteEvent(beat, beats, Pitch.Note(name)));
            }

            beat += beats;
        }

        double expected = Bars * BeatsPerBar;
        if (Math.Abs(beat - expected) > 1e-9)
        {
            throw new FormatException($"The part lasts {beat} beats; the tune has {expected}.");
        }

        return notes;
    }

    /// <summary>Calls <paramref name="play"/> at every listed beat of every bar (beats counted from 0 in the bar).</summary>
    public void EveryBar(ReadOnlySpan<double> beats, Action<int, double> play)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            foreach (double beat in beats)
            {
                play(bar, Time(bar * BeatsPerBar + beat));
            }
        }
    }
}
