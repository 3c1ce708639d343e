using System.Globalization;
using System.Text;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Entities.Formatting;

/// <summary>
/// Short texts of amounts (1.23M, 45.6aa), factors (2.5) and durations (1h 5m), and the game's
/// shared random generator.
/// </summary>
public static class NumberFormatter
{
    /// <summary>The number of amount suffixes: K, M, B, T, then aa … cz.</summary>
    private const int _maxNumber = 82;

    private const int SignificantDigits = 3;

    // Seconds per unit of a duration (the TIME constants).
    private const long SecondsPerDay = 86400;
    private const long SecondsPerHour = 3600;
    private const long SecondsPerMinute = 60;

    private const int FullTimeParts = 10;
    private const int ShortTimeParts = 2;

    /// <summary>Below this exponent an amount is too small to scale and is left as it is.</summary>
    private const int MinRoundExponent = -290;

    private const int FormatBufferLength = 128;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly string[] _suffixes = BuildSuffixes();

    /// <summary>_factors[i] is the amount that suffix i stands for, 10^(3·(i+1)).</summary>
    private static readonly double[] _factors = BuildFactors();

    private static readonly AsyncLocal<Random?> _rngOverride = new();

    /// <summary>
    /// The game's one random generator: the thread-safe shared generator unless replaced. Setting
    /// it (for example to a seeded one, to make a run or a test repeatable) replaces it for the
    /// current flow of execution only, so tests running side by side never draw from each other's
    /// generator.
    /// </summary>
    public static Random rng
    {
        get => _rngOverride.Value ?? Random.Shared;
        set => _rngOverride.Value = value;
    }

    /// <summary>Rounds <paramref name="d"/> to <paramref name="digits"/> significant digits; zero and negative amounts stay as they are.</summary>
    public static double Round(double d, int digits)
    {
        if (!(d > 0) || double.IsPositiveInfinity(d))
        {
            return d;
        }

        var exponent = (int)Math.Floor(Math.Log10(d));
        if (exponent < MinRoundExponent)
        {
            return d;
        }

        // The amount becomes mantissa × 10^shift with `digits` digits in the mantissa; a logarithm
        // that lands just below a power of ten gives one digit too many and one more step.
        var shift = exponent + 1 - digits;
        var mantissa = RoundScaled(d, shift);
        if (mantissa > PowersOfTen.Get(digits))
        {
            shift++;
            mantissa = RoundScaled(d, shift);
        }

        while (mantissa >= 10 && mantissa % 10 == 0)
        {
            // Whole powers of ten must come out as the exact table value, which the suffix thresholds compare against.
            mantissa /= 10;
            shift++;
        }

        var rounded = shift >= 0 ? mantissa * PowersOfTen.Get(shift) : mantissa / PowersOfTen.Get(-shift);

        // Rounding up next to the largest double would overflow; such an amount keeps its value.
        return double.IsFinite(rounded) ? rounded : d;
    }

    /// <summary>The standard short text of an amount: three significant digits and a suffix.</summary>
    public static string MinifyFormat(double num) => Minify(Round(num, SignificantDigits));

    /// <summary>The suffix step of <see cref="MinifyFormat"/>, without the rounding.</summary>
    public static string Minify(double num)
    {
        var index = SuffixIndex(num);
        if (index < 0)
        {
            return SmallAmountText(num);
        }

        Span<char> buffer = stackalloc char[FormatBufferLength];
        var written = AmountFormat.WriteTwoDecimals(num / _factors[index], buffer);
        if (written < 0 || written + _suffixes[index].Length > buffer.Length)
        {
            return (num / _factors[index]).ToString("0.##", Invariant) + _suffixes[index];
        }

        _suffixes[index].AsSpan().CopyTo(buffer[written..]);
        return new string(buffer[..(written + _suffixes[index].Length)]);
    }

    /// <summary>A factor with at most one decimal and no suffix.</summary>
    public static string MinifyIncomeFactor(double num) => num.ToString("0.#", Invariant);

    /// <summary>
    /// A duration such as "1h 2m ": days and hours always, then minutes and seconds while fewer
    /// than two parts (ten with <paramref name="getFull"/>) are written; every part ends with a
    /// blank. Zero or a negative duration gives "0s".
    /// </summary>
    public static string FormatTimeString(long totalSeconds, bool getFull)
    {
        var days = totalSeconds / SecondsPerDay;
        var hours = totalSeconds % SecondsPerDay / SecondsPerHour;
        var minutes = totalSeconds % SecondsPerHour / SecondsPerMinute;
        var seconds = totalSeconds % SecondsPerMinute;
        var limit = getFull ? FullTimeParts : ShortTimeParts;

        var text = new StringBuilder();
        var count = AppendPart(text, days, "d") + AppendPart(text, hours, "h");
        if (count < limit)
        {
            count += AppendPart(text, minutes, "m");
        }

        if (count < limit)
        {
            AppendPart(text, seconds, "s");
        }

        return text.Length == 0 ? "0" + Localization.Translate("s") : text.ToString();
    }

    /// <summary>The same as the whole-seconds form after truncating toward zero.</summary>
    public static string FormatTimeString(double totalSeconds, bool getFull) =>
        FormatTimeString((long)Math.Truncate(totalSeconds), getFull);

    /// <summary>Shuffles the list in place (Fisher–Yates from the back) with <see cref="rng"/>.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private static int AppendPart(StringBuilder text, long value, string unitKey)
    {
        if (value <= 0)
        {
            return 0;
        }

        text.Append(value.ToString(Invariant)).Append(Localization.Translate(unitKey)).Append(' ');
        return 1;
    }

    private static double RoundScaled(double d, int shift) =>
        Math.Round(shift >= 0 ? d / PowersOfTen.Get(shift) : d * PowersOfTen.Get(-shift), MidpointRounding.ToEven);

    /// <summary>The largest i with num ≥ 10^(3·(i+1)), or −1 when no suffix fits (below 1000, negative, not a number).</summary>
    private static int SuffixIndex(double num)
    {
        if (!(num >= _factors[0]))
        {
            return -1;
        }

        if (num >= _factors[_maxNumber - 1])
        {
            return _maxNumber - 1;
        }

        // The logarithm gives the index at once; the two checks mend a logarithm just beside a threshold.
        var index = Math.Clamp(((int)Math.Floor(Math.Log10(num)) / 3) - 1, 0, _maxNumber - 1);
        if (num < _factors[index])
        {
            index--;
        }
        else if (index + 1 < _maxNumber && num >= _factors[index + 1])
        {
            index++;
        }

        return index;
    }

    private static string SmallAmountText(double num)
    {
        Span<char> buffer = stackalloc char[FormatBufferLength];
        var written = AmountFormat.WriteShortestFewDecimals(num, buffer);
        return written < 0 ? num.ToString(Invariant) : new string(buffer[..written]);
    }

    private static string[] BuildSuffixes()
    {
        var suffixes = new List<string>(_maxNumber) { "K", "M", "B", "T" };
        foreach (var first in "abc")
        {
            for (var second = 'a'; second <= 'z'; second++)
            {
                suffixes.Add(string.Concat(first.ToString(), second.ToString()));
            }
        }

        return [.. suffixes];
    }

    private static double[] BuildFactors()
    {
        var factors = new double[_maxNumber];
        for (var i = 0; i < _maxNumber; i++)
        {
            factors[i] = PowersOfTen.Get(3 * (i + 1));
        }

        return factors;
    }
}
