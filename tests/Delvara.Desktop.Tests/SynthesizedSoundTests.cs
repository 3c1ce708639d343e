/*
 * Encodes a synthesized sound as WAV, lets Raylib decode it from memory, and compares the format
 * and every sample, so an error in the header or the data shows up.
 */
using Delvara.Game.Services.Audio;
using Raylib_cs;

namespace Delvara.Desktop.Tests;

public sealed class SynthesizedSoundTests
{
    [Theory]
    [InlineData("Audios/Effect/click")]
    [InlineData("Audios/Music/background")]
    public unsafe void Raylib_reads_the_synthesized_wav_back_sample_for_sample(string name)
    {
        SynthSound sound = SoundBank.Get(name)!;

        Wave wave = Raylib.LoadWaveFromMemory(".wav", sound.ToWav());
        try
        {
            Assert.True(Raylib.IsWaveValid(wave));
            Assert.Equal((uint)sound.SampleRate, wave.SampleRate);
            Assert.Equal(1u, wave.Channels);
            Assert.Equal(16u, wave.SampleSize);
            Assert.Equal((uint)sound.Samples.Length, wave.SampleCount);
            // The span views Raylib's own memory without copying, so the comparison must finish
            // before UnloadWave frees it.
            var decoded = new ReadOnlySpan<short>(wave.Data, sound.Samples.Length);
            Assert.True(decoded.SequenceEqual(sound.Samples));
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
