/*
 * Checks the sound bank and its WAV encoding from four sides: coverage of the names the game
 * plays, repeatable rendering, loudness and shape of the samples, and file output. Theories take
 * their cases from the bank's own names, so a new recipe is tested as soon as it is listed.
 * SoundBank.Get supplies the samples, Rms and Db turn them into decibels relative to 16-bit full
 * scale, and ParseWav reads encoded files back independently of the encoder. Looped sounds and
 * one-shot effects have different limits, chosen by the Looped flag.
 */
using System.Buffers.Binary;
using System.Reflection;
using Delvara.Game.Mine;
using Delvara.Game.Services.Audio;

namespace Delvara.Game.Tests.Services.Audio;

public sealed class SoundBankTests
{
    /// <summary>
    /// The largest positive 16-bit sample, which counts as 0 dB in these tests.
    /// </summary>
    private const double FullScale = 32767;

    public static TheoryData<string> AllSounds() => [.. SoundBank.Names];

    /// <summary>Every sound name the game's code names: its string constants under "Audios/".</summary>
    private static IReadOnlyList<string> NamesTheGamePlays() =>
        typeof(SoundBank).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(v => v.StartsWith(SoundBank.AudioFolder, StringComparison.Ordinal) && !v.EndsWith('/'))
            .Distinct()
            .ToList();

    [Fact]
    public void Every_sound_the_game_plays_has_a_recipe()
    {
        // Reflection finds the string constants, private ones included; a value ending in a slash
        // is a folder prefix and is left out.
        IReadOnlyList<string> played = NamesTheGamePlays();

        // Assert.All passes on an empty list, so this known name proves that the reflection search
        // found something.
        Assert.Contains(MineSounds.MUSIC_2, played);
        Assert.All(played, name => Assert.True(SoundBank.Has(name), $"no recipe for {name}"));
        // A name is also accepted without its leading "Audios/" folder.
        Assert.True(SoundBank.Has("Effect/click"));
        Assert.False(SoundBank.Has("Audios/Effect/unknown"));
        Assert.Null(SoundBank.Get("Audios/Effect/unknown"));
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Renders_the_same_samples_every_time(string name)
    {
        // Render must give equal samples on each call, while Get must also hand back the same
        // cached instance, which Assert.Same checks by reference.
        SynthSound first = SoundBank.Render(name);
        SynthSound second = SoundBank.Render(name);

        Assert.Equal(first.Samples, second.Samples);
        Assert.Equal(first.Samples, SoundBank.Get(name)!.Samples);
        Assert.Same(SoundBank.Get(name), SoundBank.Get(name));
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Is_audible_unclipped_centred_and_sized_for_its_use(string name)
    {
        SynthSound sound = SoundBank.Get(name)!;
        short[] x = sound.Samples;
        // Widening to int comes first because Math.Abs on short.MinValue throws an
        // OverflowException.
        double peakDb = Db(x.Max(s => Math.Abs((int)s)) / FullScale);
        double rmsDb = Db(Rms(x, 0, x.Length) / FullScale);
        double mean = x.Average(s => (double)s) / FullScale;

        Assert.Equal(SoundBank.SampleRate, sound.SampleRate);
        Assert.InRange(Math.Abs(mean), 0, 0.001);
        // The average level must lie at least 6 dB under the peak. A steady sine lies only about 3
        // dB under its own, so a plain constant tone would fail.
        Assert.InRange(rmsDb, -32, peakDb - 6);
        if (sound.Looped)
        {
            Assert.InRange(sound.Seconds, 20, 40);
            // Loops peak between about 20% and 50% of full scale (-14 to -6 dB), whereas effects
            // must all hit one common peak within 0.1 dB.
            Assert.InRange(peakDb, -14, -6);
        }
        else
        {
            Assert.InRange(sound.Seconds, 0.03, 1.3);
            Assert.InRange(peakDb, SoundBank.EffectPeakDb - 0.1, SoundBank.EffectPeakDb + 0.1);
        }
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Effects_fade_in_and_out_without_a_click_and_are_not_cut_off(string name)
    {
        SynthSound sound = SoundBank.Get(name)!;
        if (sound.Looped)
        {
            return;
        }

        short[] x = sound.Samples;
        // 30 steps of 32767 is about -61 dB, low enough that starting or stopping there makes no
        // audible jump.
        Assert.InRange(Math.Abs((int)x[0]), 0, 30);
        Assert.InRange(Math.Abs((int)x[^1]), 0, 30);

        // Integer division can leave up to nine samples outside the ten windows, so the last
        // window is measured back from the end to include the true tail.
        int tenth = x.Length / 10;
        double loudest = Enumerable.Range(0, 10).Max(i => Rms(x, i * tenth, tenth));
        double last = Rms(x, x.Length - tenth, tenth);
        // -20 dB means the last tenth has less than a tenth of the RMS amplitude of the loudest
        // tenth.
        Assert.True(Db(last / loudest) < -20, $"{name} still sounds at its end ({Db(last / loudest):F1} dB)");
    }

    [Theory]
    [InlineData("Audios/Music/background")]
    [InlineData("Audios/Music/background2")]
    public void Music_loops_join_smoothly_and_start_near_silence(string name)
    {
        short[] x = SoundBank.Get(name)!.Samples;
        int n = x.Length;

        // Across the seam the wave bends no more sharply than it usually does inside the tune: a
        // cut (a note stopped short, an offset) shows as a bend far beyond the usual ones.
        var bends = new double[n];
        for (int i = 0; i < n; i++)
        {
            // The second difference of three neighbours: 10, 20, 30 gives 0, while 10, 20, 0 gives
            // 30. The modulo makes index 0 look back to the last sample and index n - 1 look ahead
            // to the first.
            bends[i] = Math.Abs(x[(i + 1) % n] - 2.0 * x[i] + x[(i + n - 1) % n]);
        }

        // Both bends that touch the seam must be read before the sort, which loses their
        // positions.
        double seamBend = Math.Max(bends[0], bends[n - 1]);
        Array.Sort(bends);
        double usualLargeBend = bends[(int)(n * 0.99)];

        Assert.True(seamBend <= usualLargeBend, $"bend at the seam {seamBend} exceeds the 99th-percentile bend {usualLargeBend}");
        Assert.InRange(Math.Abs((int)x[0]), 0, 0.005 * FullScale);
        Assert.InRange(Math.Abs(x[0] - x[n - 1]), 0, 0.005 * FullScale);
        // The loop length must be a whole number of music blocks, with no partial block at the
        // end.
        Assert.Equal(0, n % SoundBank.MusicBlockFrames);
    }

    [Fact]
    public void The_two_tunes_differ()
    {
        SynthSound one = SoundBank.Get(MineSounds.MUSIC_1)!;
        SynthSound two = SoundBank.Get(MineSounds.MUSIC_2)!;

        Assert.NotEqual(one.Samples.Length, two.Samples.Length);
    }

    [Fact]
    public void Wav_file_header_describes_its_samples()
    {
        // Zero, both signs and both 16-bit extremes would expose a wrong byte order or a lost
        // sign.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234, -4321];
        byte[] wav = WavEncoder.Encode(samples, 22050);

        (int rate, short[] decoded) = ParseWav(wav);

        Assert.Equal(22050, rate);
        Assert.Equal(samples, decoded);

        SynthSound click = SoundBank.Get("Audios/Effect/click")!;
        (int clickRate, short[] clickSamples) = ParseWav(click.ToWav());
        Assert.Equal(click.SampleRate, clickRate);
        Assert.Equal(click.Samples, clickSamples);
    }

    [Fact]
    public void Export_writes_one_wav_file_per_sound_in_its_folder()
    {
        // A fresh GUID keeps parallel or repeated runs out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), "delvara-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            IReadOnlyList<string> paths = SoundBank.Export(folder);

            Assert.Equal(SoundBank.Names.Count, paths.Count);
            Assert.Contains(Path.Combine(folder, "Effect", "click.wav"), paths);
            Assert.Contains(Path.Combine(folder, "Music", "background2.wav"), paths);
            Assert.Equal(SoundBank.Get("Audios/Effect/phada")!.Samples, ParseWav(File.ReadAllBytes(Path.Combine(folder, "Effect", "phada.wav"))).Samples);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Reads a mono 16-bit PCM RIFF/WAVE file chunk by chunk, checking every field on the way.</summary>
    private static (int Rate, short[] Samples) ParseWav(byte[] wav)
    {
        ReadOnlySpan<byte> s = wav;
        Assert.True(s[..4].SequenceEqual("RIFF"u8));
        // The RIFF size leaves out the first eight bytes, which are the tag and the size field
        // itself.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.True(s[8..12].SequenceEqual("WAVE"u8));
        int at = 12;
        int rate = 0;
        short[]? samples = null;
        while (at + 8 <= wav.Length)
        {
            ReadOnlySpan<byte> id = s.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(s[(at + 4)..]);
            ReadOnlySpan<byte> body = s.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(body));
                Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(body[2..]));
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                // Bytes per second are the rate times two for mono 16-bit samples: 22050 gives
                // 44100. The block size after it is therefore 2 bytes.
                Assert.Equal(rate * 2, BinaryPrimitives.ReadInt32LittleEndian(body[8..]));
                Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(body[12..]));
                Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
            }
            else if (id.SequenceEqual("data"u8))
            {
                Assert.True(rate > 0, "the data chunk comes before the format chunk");
                samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                }
            }

            // RIFF pads odd-sized chunks to an even length: a 5-byte body advances 8 + 5 + 1 = 14
            // bytes.
            at += 8 + size + (size & 1);
        }

        // Ending exactly at the file length shows that no stray bytes follow the last chunk.
        Assert.Equal(wav.Length, at);
        Assert.NotNull(samples);
        return (rate, samples);
    }

    /// <summary>
    /// Root mean square of a window; count must be above zero, and summing in double keeps long
    /// loud windows from overflowing.
    /// </summary>
    private static double Rms(short[] x, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
        {
            sum += (double)x[i] * x[i];
        }

        return Math.Sqrt(sum / count);
    }

    /// <summary>
    /// Amplitude ratio to decibels: 0.1 gives -20. The floor of 1e-12 turns silence into -240
    /// rather than negative infinity.
    /// </summary>
    private static double Db(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-12));
}
