/*
 * Fixes the exact text that the number and time formatters return, including suffixes, rounding
 * and trailing blanks. The cases sit on the edges where the output changes form, so a change to
 * rounding order or to the suffix list shows up here.
 */
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Tests.Entities.Formatting;

public class NumberFormatterTests
{
    /// <summary>
    /// Rounding comes before the choice of suffix, so 999999 becomes 1M and 999.9 becomes 1K. After
    /// T the letter pairs advance every factor of 1000, from aa at 1e15 to cz at 1e246; beyond that
    /// the number itself grows, as in 1000cz. Negative amounts are neither rounded nor shortened.
    /// </summary>
    [Theory]
    [InlineData(1234567d, "1.23M")]
    [InlineData(12345678d, "12.3M")]
    [InlineData(123456789d, "123M")]
    [InlineData(999999d, "1M")]
    [InlineData(1500d, "1.5K")]
    [InlineData(1000d, "1K")]
    [InlineData(999.4d, "999")]
    [InlineData(999.9d, "1K")]
    [InlineData(999d, "999")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e16, "25aa")]
    [InlineData(1e12, "1T")]
    [InlineData(1e18, "1ab")]
    [InlineData(1e93, "1ba")]
    [InlineData(1e171, "1ca")]
    [InlineData(1e246, "1cz")]
    [InlineData(1e249, "1000cz")]
    [InlineData(1.23e250, "12300cz")]
    [InlineData(0d, "0")]
    [InlineData(7d, "7")]
    [InlineData(12.345d, "12.3")]
    [InlineData(0.12345d, "0.123")]
    [InlineData(0.0012345d, "0.00123")]
    [InlineData(0.5d, "0.5")]
    [InlineData(100d, "100")]
    [InlineData(1.2e-7, "1.2E-07")]
    [InlineData(1.05e6, "1.05M")]
    [InlineData(1.2e3, "1.2K")]
    [InlineData(-1500d, "-1500")]
    [InlineData(-1234.5678d, "-1234.5678")]
    [InlineData(double.NaN, "NaN")]
    public void MinifyFormat_ShowsThreeSignificantDigitsAndSuffix(double amount, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyFormat(amount));

    /// <summary>
    /// Both 1235 and 1245 give 1240, because the tie goes to the even third digit. Negative input
    /// and the largest double come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1235d, 1240d)]
    [InlineData(1245d, 1240d)]
    [InlineData(0.0012345d, 0.00123d)]
    [InlineData(-5.555d, -5.555d)]
    [InlineData(0d, 0d)]
    [InlineData(double.MaxValue, double.MaxValue)]
    public void Round_KeepsThreeSignificantDigitsWithTiesToEven(double amount, double expected) =>
        Assert.Equal(expected, NumberFormatter.Round(amount, 3));

    /// <summary>
    /// Below 1000 all decimals stay, as in 512.3456; with a suffix two decimals remain.
    /// </summary>
    [Theory]
    [InlineData(1234d, "1.23K")]
    [InlineData(1239.99d, "1.24K")]
    [InlineData(512.3456d, "512.3456")]
    public void Minify_DoesNotRoundToSignificantDigits(double amount, string expected) =>
        Assert.Equal(expected, NumberFormatter.Minify(amount));

    /// <summary>
    /// A tie goes up here, 1.25 to 1.3, unlike the ties to even in Round.
    /// </summary>
    [Theory]
    [InlineData(2d, "2")]
    [InlineData(2.5d, "2.5")]
    [InlineData(1.25d, "1.3")]
    [InlineData(150d, "150")]
    [InlineData(0.04d, "0")]
    public void MinifyIncomeFactor_KeepsAtMostOneDecimal(double factor, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyIncomeFactor(factor));

    /// <summary>
    /// The short form stops after the two largest non-zero parts: 90061 is 1d 1h 1m 1s in full but
    /// 1d 1h in short. Zero and negative input give 0s, without the trailing blank.
    /// </summary>
    [Theory]
    [InlineData(59L, false, "59s ")]
    [InlineData(3725L, false, "1h 2m ")]
    [InlineData(3600L, false, "1h ")]
    [InlineData(90061L, false, "1d 1h ")]
    [InlineData(90061L, true, "1d 1h 1m 1s ")]
    [InlineData(86400L + 300L + 7L, false, "1d 5m ")]
    [InlineData(86400L + 300L + 7L, true, "1d 5m 7s ")]
    [InlineData(3L * 86400L + 5L * 3600L + 59L, false, "3d 5h ")]
    [InlineData(0L, false, "0s")]
    [InlineData(0L, true, "0s")]
    [InlineData(-5L, false, "0s")]
    [InlineData(-90061L, true, "0s")]
    public void FormatTimeString_SkipsZeroPartsAndEndsWithBlank(long seconds, bool getFull, string expected) =>
        Assert.Equal(expected, NumberFormatter.FormatTimeString(seconds, getFull));

    /// <summary>
    /// The fraction is dropped, not rounded, so 59.9 stays at 59 seconds and 0.7 falls to the zero
    /// case.
    /// </summary>
    [Theory]
    [InlineData(59.9d, "59s ")]
    [InlineData(3725.999d, "1h 2m ")]
    [InlineData(0.7d, "0s")]
    [InlineData(-0.5d, "0s")]
    [InlineData(-61d, "0s")]
    public void FormatTimeString_OfDoubleTruncatesTowardZero(double seconds, string expected) =>
        Assert.Equal(expected, NumberFormatter.FormatTimeString(seconds, false));
}
