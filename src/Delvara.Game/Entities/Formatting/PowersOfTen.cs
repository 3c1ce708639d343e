using System.Globalization;

namespace Delvara.Game.Entities.Formatting;

/// <summary>
/// The doubles nearest to 10^0 … 10^308. Parsed rather than computed with Math.Pow, whose
/// results are not guaranteed to be the nearest double, so that an amount of exactly 10^15
/// compares equal to the "aa" threshold.
/// </summary>
internal static class PowersOfTen
{
    /// <summary>The largest exponent whose power of ten is a finite double.</summary>
    internal const int MaxExponent = 308;

    private static readonly double[] _values = Build();

    /// <summary>10^exponent for 0 ≤ exponent ≤ 308, positive infinity above.</summary>
    internal static double Get(int exponent) =>
        exponent <= MaxExponent ? _values[exponent] : double.PositiveInfinity;

    private static double[] Build()
    {
        var values = new double[MaxExponent + 1];
        for (var i = 0; i <= MaxExponent; i++)
        {
            values[i] = double.Parse("1E" + i.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        }

        return values;
    }
}
