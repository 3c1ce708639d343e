/*
 * Pins down the building blocks that sounds are made from: note names, written parts, sample
 * buffers and seeded noise. Pitch turns a name into a MIDI number and a frequency, and Sequencer
 * places such notes on beats and converts beats to seconds. SampleBuffer holds the resulting
 * samples, either wrapping at its end or dropping what falls outside. Each test builds its own
 * objects, so no state passes between them.
 */
using Delvara.Game.Services.Audio.Synth;

namespace Delvara.Game.Tests.Services.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// Twelve semitones make an octave and C-1 is 0, so F#5 is 12 * 6 + 6 = 78. In "C-1" the minus
    /// belongs to the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.63)]
    [InlineData("Bb3", 58, 233.08)]
    [InlineData("F#5", 78, 739.99)]
    [InlineData("C-1", 0, 8.18)]
    public void Note_names_give_their_pitch(string name, int midi, double hz)
    {
        Assert.Equal(midi, Pitch.Note(name));
        Assert.Equal(hz, Pitch.Hz(name), 0.01);
    }

    /// <summary>
    /// In turn: an unknown letter, a missing octave, and an octave that is not a number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void A_wrong_note_name_is_refused(string name) => Assert.Throws<FormatException>(() => Pitch.Note(name));

    [Fact]
    public void A_written_part_places_notes_and_rests_on_their_beats()
    {
        var song = new Sequencer(120, bars: 1);

        // Lengths count half beats, with 1 as the default: 2 + 1 + 1 + 4 = 8 fills the four-beat
        // bar. The rest yields no event but moves E4 to beat 1.5.
        IReadOnlyList<NoteEvent> notes = song.Part("C4/2 - E4 G4/4");

        Assert.Equal([new NoteEvent(0, 1, 60), new NoteEvent(1.5, 0.5, 64), new NoteEvent(2, 2, 67)], notes);
        Assert.Equal(2.0, song.Seconds, 9);
        // At 120 beats per minute a beat lasts 0.5 s, so beat 1.5 falls at 0.75 s.
        Assert.Equal(0.75, song.Time(1.5), 9);
    }

    [Theory]
    [InlineData(104, 16, 8192)]
    [InlineData(84, 12, 8192)]
    [InlineData(120, 1, 1000)]
    public void A_tune_in_blocks_lasts_whole_blocks_at_nearly_its_tempo(double bpm, int bars, int block)
    {
        Sequencer song = Sequencer.InBlocks(bpm, bars, block);

        double frames = song.Seconds * SampleBuffer.DefaultRate;
        // The length is rounded to whole blocks by bending the tempo, by at most 1% as checked
        // next.
        Assert.Equal(Math.Round(frames / block) * block, frames, 6);
        Assert.InRange(song.BeatsPerMinute / bpm, 0.99, 1.01);
        Assert.Equal(frames, new SampleBuffer(song.Seconds).Length, 6);
    }

    /// <summary>
    /// A bar needs eight half beats: the first part has 3, the second 9, and the third has a length
    /// that is not a number.
    /// </summary>
    [Theory]
    [InlineData("C4/2 E4")]
    [InlineData("C4/8 D4")]
    [InlineData("C4/x -/7")]
    public void A_part_that_does_not_fill_its_bars_is_refused(string written) =>
        Assert.Throws<FormatException>(() => new Sequencer(120, bars: 1).Part(written));

    [Fact]
    public void A_looped_buffer_wraps_what_runs_past_its_end_and_a_one_shot_drops_it()
    {
        var looped = new SampleBuffer(0.01, looped: true);
        var once = new SampleBuffer(0.01);

        looped.Add(looped.Length + 5, 0.5f);
        looped.Add(-1, 0.25f);
        once.Add(once.Length + 5, 0.5f);
        once.Add(-1, 0.25f);

        Assert.Equal(0.5f, looped.Samples[5]);
        Assert.Equal(0.25f, looped.Samples[^1]);
        Assert.All(once.Samples, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Starting_a_loop_at_its_quiet_point_only_turns_it()
    {
        var b = new SampleBuffer(0.02, looped: true);
        for (int i = 0; i < b.Length; i++)
        {
            // A cosine starts at its peak, so the buffer must turn to reach a quiet point. Two
            // full 100 Hz cycles fit, with the first zero crossing at 2.5 ms, inside the 10 ms
            // search.
            b.Samples[i] = (float)Math.Cos(2 * Math.PI * 100 * i / b.Rate);
        }

        // The clone keeps the old order, against which the turned buffer is compared.
        float[] before = (float[])b.Samples.Clone();
        b.StartAtQuietPoint(0.01);

        int turn = Array.IndexOf(before, b.Samples[0]);
        Assert.InRange(Math.Abs(b.Samples[0]), 0, 0.01);
        Assert.InRange(turn, 1, b.IndexOf(0.01));
        Assert.Equal(before[turn..].Concat(before[..turn]), b.Samples);
    }

    [Fact]
    public void Normalising_sets_the_peak_and_fading_silences_the_edges()
    {
        var b = new SampleBuffer(0.05);
        Array.Fill(b.Samples, 0.2f);
        // The largest value is negative, so Peak must go by magnitude.
        b.Samples[b.Length / 2] = -0.5f;
        double target = Math.Pow(10, -6 / 20.0);

        b.Normalise(-6);
        Assert.Equal(target, b.Peak(), 5);

        b.FadeEdges(0.005, 0.005);
        Assert.Equal(0f, b.Samples[0]);
        Assert.Equal(0f, b.Samples[^1], 4);
        // One scale factor applies throughout: 0.2 becomes 0.2 * 0.501 / 0.5, about 0.2005. Both
        // inner positions lie outside the 5 ms fades.
        Assert.Equal(0.2 * target / 0.5, b.Samples[b.Length / 3], 5);
        Assert.Equal(-target, b.Samples[b.Length / 2], 5);
    }

    [Fact]
    public void Noise_is_seeded_and_stays_in_range()
    {
        var a = new Noise(7);
        var b = new Noise(7);
        var c = new Noise(8);
        float[] fromA = [.. Enumerable.Range(0, 1000).Select(_ => a.Next())];
        float[] fromB = [.. Enumerable.Range(0, 1000).Select(_ => b.Next())];
        float[] fromC = [.. Enumerable.Range(0, 1000).Select(_ => c.Next())];

        Assert.Equal(fromA, fromB);
        Assert.NotEqual(fromA, fromC);
        Assert.All(fromA, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(fromA.Average(), -0.1, 0.1);
    }
}
