namespace Delvara.Game.Services.Audio.Synth;

/// <summary>Note names to frequencies, equal temperament with A4 = 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    public static double Midi(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>The MIDI number of a name such as "C4", "F#3" or "Bb5".</summary>
    public static int Note(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        int step = Steps[name[0] - 'A'];
        int at = 1;
        if (name[at] is '#' or 'b')
        {
            step += name[at] == '#' ? 1 : -1;
            at++;
        }

        if (!int.TryParse(name.AsSpan(at), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        return (octave + 1) * 12 + step;
    }

    public static double Hz(string name) => Midi(Note(name));
}
