using System.Collections.Concurrent;
using Delvara.Game.Dialogs.IdleCash;
using Delvara.Game.Dialogs.Managers;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Managers;
using Delvara.Game.Mine;
using Delvara.Game.Mine.MileStone;
using Delvara.Game.Services.Audio.Synth;
using Delvara.Game.UI;

namespace Delvara.Game.Services.Audio;

/// <summary>A rendered sound: 16-bit mono samples, and whether it is a music loop.</summary>
public sealed class SynthSound(string name, short[] samples, int sampleRate, bool looped)
{
    public string Name { get; } = name;

    public short[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public bool Looped { get; } = looped;

    public double Seconds => (double)Samples.Length / SampleRate;

    public byte[] ToWav() => WavEncoder.Encode(Samples, SampleRate);
}

/// <summary>
/// The game's own sounds, synthesized from a recipe per sound name, for when no recorded file
/// stands in. Each is rendered once and kept; renders are the same every time.
/// </summary>
public static class SoundBank
{
    public const string AudioFolder = "Audios/";
    public const int SampleRate = SampleBuffer.DefaultRate;

    /// <summary>Music lasts a whole number of these blocks of samples, the size a player should stream it in.</summary>
    public const int MusicBlockFrames = 8192;

    /// <summary>Effects peak a little under full scale; music sits well below them.</summary>
    public const double EffectPeakDb = -3;
    public const double MusicPeakDb = -9;

    private static readonly Dictionary<string, Func<SampleBuffer>> Effects = new(StringComparer.Ordinal)
    {
        [UiSounds.CLICK] = EffectRecipes.Click,
        [IdleCashConst.COIN_SOUND] = EffectRecipes.Coins,
        [DialogUpgrade.LEVEL_UP_SOUND] = EffectRecipes.LevelUp,
        [MineSounds.BUY_SHAFT] = EffectRecipes.ShaftBought,
        [DialogManager.HIRE_SOUND] = EffectRecipes.ManagerHired,
        [BaseManagerController.ACTIVE_SKILL_SOUND] = EffectRecipes.EffectStarted,
        [MileStoneConst.BREAK_SOUND] = EffectRecipes.RockBroken,
        [UiSounds.POPUP] = EffectRecipes.Popup,
        [UiSounds.ALERT] = EffectRecipes.Alert,
    };

    private static readonly Dictionary<string, Func<SampleBuffer>> Music = new(StringComparer.Ordinal)
    {
        [MineSounds.MUSIC_1] = MusicRecipes.Background,
        [MineSounds.MUSIC_2] = MusicRecipes.Background2,
    };

    private static readonly ConcurrentDictionary<string, Lazy<SynthSound>> Rendered = new(StringComparer.Ordinal);

    /// <summary>Every sound name with a recipe, effects first.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Effects.Keys, .. Music.Keys];

    /// <summary>The full name of a sound, with the "Audios/" folder whether or not it was given.</summary>
    public static string FullName(string name) => name.StartsWith(AudioFolder, StringComparison.Ordinal) ? name : AudioFolder + name;

    public static bool Has(string name) => Names.Contains(FullName(name), StringComparer.Ordinal);

    /// <summary>The sound of a name, rendered on first use and kept; null when no recipe exists.</summary>
    public static SynthSound? Get(string name)
    {
        string full = FullName(name);
        return Has(full) ? Rendered.GetOrAdd(full, n => new Lazy<SynthSound>(() => Render(n))).Value : null;
    }

    /// <summary>Renders a sound afresh (not kept): its recipe, levelled, with click-free edges.</summary>
    public static SynthSound Render(string name)
    {
        string full = FullName(name);
        if (Effects.TryGetValue(full, out Func<SampleBuffer>? effect))
        {
            SampleBuffer b = effect();
            b.HighPass(25);
            b.Normalise(EffectPeakDb);
            b.FadeEdges(0.001, 0.008);
            return new SynthSound(full, b.ToPcm16(), b.Rate, looped: false);
        }

        if (Music.TryGetValue(full, out Func<SampleBuffer>? music))
        {
            SampleBuffer b = music();
            b.RemoveMean();
            b.Normalise(MusicPeakDb);
            b.StartAtQuietPoint(0.01);
            return new SynthSound(full, b.ToPcm16(), b.Rate, looped: true);
        }

        throw new KeyNotFoundException($"No recipe for the sound '{name}'.");
    }

    /// <summary>Writes every sound as a WAV file under <paramref name="folder"/> (Effect/click.wav, Music/background.wav, ...); returns the paths.</summary>
    public static IReadOnlyList<string> Export(string folder)
    {
        var paths = new List<string>();
        foreach (string name in Names)
        {
            string path = Path.Combine(folder, name[AudioFolder.Length..] + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Get(name)!.ToWav());
            paths.Add(path);
        }

        return paths;
    }
}
