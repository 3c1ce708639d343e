/*
 * Composes two music loops by adding voices one after another into a single buffer. In each method
 * a sequencer turns beats into seconds, the melody is laid down first, then a bar-by-bar pass adds
 * bass and harmony from a chord table, and percussion comes last. SoundBank.Render calls these
 * methods and afterwards removes the mean and rescales the peak, so the gains here only set the
 * balance between voices.
 */
using Delvara.Game.Services.Audio.Synth;
using static Delvara.Game.Services.Audio.Synth.Instruments;

namespace Delvara.Game.Services.Audio;

/// <summary>
/// The mine's two relaxed background tunes, written out note by note and rendered into looped
/// buffers: the last bar's tails ring on into the first, so the loop has no seam.
/// </summary>
public static class MusicRecipes
{
    /// <summary>A bright marimba tune in C major pentatonic over soft bass, shaker and wood knocks.</summary>
    public static SampleBuffer Background()
    {
        var song = Sequencer.InBlocks(104, 16, SoundBank.MusicBlockFrames);
        // Without the looped flag, Add would drop the tails that run past the last bar instead of
        // wrapping them.
        var b = new SampleBuffer(song.Seconds, looped: true);
        // Shaker and Wood draw from this one seeded stream, so reordering or adding such calls
        // changes the later noise, though each render still repeats exactly.
        var noise = new Noise(101);

        // Each quoted group is one bar and its lengths add up to 8 half-beats, a bare note
        // counting 1: the first is 1+1+2+1+1+2. Keep that sum when editing, or the tune drifts
        // against the chords.
        string melody = string.Join(' ',
            "E5 G5 A5/2 G5 E5 D5/2", "C5/2 E5 D5 C5/2 A4/2", "A4 C5 D5 C5 A4/2 C5/2", "D5/3 E5 D5/4",
            "E5 G5 A5/2 C6 A5 G5/2", "A5/2 G5 E5 D5/2 C5/2", "A4 C5 D5/2 E5 D5 C5 D5", "C5/6 -/2",
            "C5 D5 C5 A4 C5/2 D5/2", "D5 E5 D5 G4 D5/2 E5/2", "E5 G5 E5 D5 E5/2 G5/2", "A5/3 G5 E5/4",
            "A5 G5 A5 C6 A5/2 G5/2", "D5 E5 G5 D5 E5/2 D5/2", "C5 D5 E5 G5 E5/2 D5/2", "C5/4 -/4");
        foreach (NoteEvent n in song.Part(melody))
        {
            // The written length isn't passed on: the bar rings by its decay alone, which Marimba
            // shortens for high notes.
            Marimba(b, song.Time(n.Beat), Pitch.Midi(n.Note), 0.5f, decay: 0.5);
        }

        string[] chords = ["C", "Am", "F", "G", "C", "Am", "F", "C", "F", "G", "Em", "Am", "F", "G", "C", "C"];
        // Offsets are semitones above the chord's bass: root, fifth, octave. For C (48) that plays
        // 48, 55 and 60.
        ReadOnlySpan<(double Beat, double Beats, int Offset)> bassLine = [(0, 1.4, 0), (2, 1.4, 7), (3.5, 0.4, 12)];
        for (int bar = 0; bar < song.Bars; bar++)
        {
            Chord chord = Chord.Of(chords[bar]);
            double barBeat = bar * song.BeatsPerBar;
            foreach ((double beat, double beats, int offset) in bassLine)
            {
                Bass(b, song.Time(barBeat + beat), Pitch.Midi(chord.Bass + offset), song.Time(beats), 0.34f);
            }

            foreach (double beat in (ReadOnlySpan<double>)[1.5, 3.5])
            {
                foreach (int note in chord.Voicing)
                {
                    Marimba(b, song.Time(barBeat + beat), Pitch.Midi(note), 0.1f, decay: 0.25);
                }
            }
        }

        song.EveryBar([0, 2], (_, at) => Kick(b, at, 0.32f));
        // A time within 10 ms after a beat gets the softer 0.05; a half-beat leaves a remainder of
        // about 0.29 s and gets 0.085, which accents the off-beats.
        song.EveryBar([0, 0.5, 1, 1.5, 2, 2.5, 3, 3.5], (_, at) => Shaker(b, at, at % song.SecondsPerBeat < 0.01 ? 0.05f : 0.085f, noise));
        song.EveryBar([1, 3], (bar, at) => Wood(b, at, bar % 2 == 0 ? 820 : 760, 0.09f, noise, decay: 0.015));
        return b;
    }

    /// <summary>A slower, dreamier tune in G major pentatonic: plucked strings over a warm pad and bass.</summary>
    public static SampleBuffer Background2()
    {
        var song = Sequencer.InBlocks(84, 12, SoundBank.MusicBlockFrames);
        var b = new SampleBuffer(song.Seconds, looped: true);
        // Pluck also draws from this stream, once per sample of its period, so editing the melody
        // alters the percussion noise too.
        var noise = new Noise(202);

        string melody = string.Join(' ',
            "B4/2 D5/2 E5/3 D5", "B4/4 G4/2 A4/2", "E5/2 G5/2 E5 D5 B4/2", "A4/6 -/2",
            "B4/2 D5/2 G5/3 A5", "G5/2 E5/2 D5/2 E5/2", "E5 G5 E5 D5 B4/2 A4/2", "A4/2 B4/2 D5/4",
            "E5/3 D5 B4/2 G4/2", "A4/2 B4 A4 G4/2 E4/2", "D5/2 B4/2 D5/2 E5/2", "A4/4 -/4");
        foreach (NoteEvent n in song.Part(melody))
        {
            Pluck(b, song.Time(n.Beat), Pitch.Midi(n.Note), song.Time(n.Beats) * 0.95, 0.5f, noise, brightness: 0.45);
        }

        // Indexed by bar, so it needs at least as many entries as the song has bars.
        string[] chords = ["G", "Em", "C", "D", "G", "Em", "C", "D", "Em", "C", "G", "D"];
        ReadOnlySpan<(double Beat, double Beats, int Offset)> bassLine = [(0, 2.7, 0), (3, 0.8, 7)];
        for (int bar = 0; bar < song.Bars; bar++)
        {
            Chord chord = Chord.Of(chords[bar]);
            double barBeat = bar * song.BeatsPerBar;
            foreach ((double beat, double beats, int offset) in bassLine)
            {
                Bass(b, song.Time(barBeat + beat), Pitch.Midi(chord.Bass + offset), song.Time(beats), 0.24f);
            }

            foreach (int note in chord.Voicing)
            {
                // The pad reuses the bass voice, quietly because three notes add up. Stopping 0.3
                // beats early (about 0.21 s) leaves room for the voice's 0.09 s release before the
                // next chord.
                Bass(b, song.Time(barBeat), Pitch.Midi(note), song.Time(song.BeatsPerBar - 0.3), 0.045f);
            }

            if (bar % 2 == 0)
            {
                // The middle chord note an octave up, in every other bar: G gives 62 + 12 = 74.
                Bell(b, song.Time(barBeat + 2), Pitch.Midi(chord.Voicing[1] + 12), 0.07f, decay: 0.7);
            }
        }

        song.EveryBar([0, 2.5], (_, at) => Kick(b, at, 0.22f, decay: 0.13));
        song.EveryBar([0.5, 1.5, 2.5, 3.5], (_, at) => Shaker(b, at, 0.06f, noise, decay: 0.03, tone: 6000));
        song.EveryBar([1, 3], (_, at) => Wood(b, at, 1250, 0.06f, noise, decay: 0.01));
        return b;
    }

    /// <summary>A chord by its symbol: the bass note (octave 2–3) and a close voicing around middle C.</summary>
    private readonly record struct Chord(int Bass, int[] Voicing)
    {
        public static Chord Of(string symbol) => symbol switch
        {
            "C" => new Chord(48, [60, 64, 67]),
            "Am" => new Chord(45, [57, 60, 64]),
            "F" => new Chord(41, [57, 60, 65]),
            "G" => new Chord(43, [59, 62, 67]),
            "Em" => new Chord(40, [55, 59, 64]),
            "D" => new Chord(38, [57, 62, 66]),
            _ => throw new ArgumentException($"No voicing for chord '{symbol}'.", nameof(symbol)),
        };
    }
}
