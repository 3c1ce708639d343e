namespace Delvara.Game.Entities.Formatting;

/// <summary>
/// Allocation-free writers of the number texts that amounts need most, faster than the general
/// formatter's custom patterns. Each returns the number of characters written, or −1 when the
/// value is outside its fast range and the caller must use the general formatter.
/// </summary>
internal static class AmountFormat
{
    private const int Hundred = 100;
    private const int Ten = 10;
    private const int MaxShortDecimals = 6;

    /// <summary>Integers below this are exact in a double, so a rounded value converts to a long without loss.</summary>
    private const double ExactIntegerLimit = 9007199254740992d;

    private static readonly double[] _decimalScales = [1d, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6];

    /// <summary>The pattern "0.##": at most two decimals, half away from zero, no trailing zeros.</summary>
    internal static int WriteTwoDecimals(double value, Span<char> destination)
    {
        var hundredths = value * Hundred;
        if (!(hundredths >= 0 && hundredths < ExactIntegerLimit))
        {
            return -1;
        }

        var rounded = (long)Math.Round(hundredths, MidpointRounding.AwayFromZero);
        return WriteFixed(rounded / Hundred, (int)(rounded % Hundred), destination);
    }

    /// <summary>
    /// The shortest text that reads back to <paramref name="value"/>, for non-negative values with at
    /// most six decimals (every three-digit amount below 1000 down to 0.001).
    /// </summary>
    internal static int WriteShortestFewDecimals(double value, Span<char> destination)
    {
        if (!(value >= 0 && value < ExactIntegerLimit / _decimalScales[MaxShortDecimals]))
        {
            return -1;
        }

        for (var decimals = 0; decimals <= MaxShortDecimals; decimals++)
        {
            var scale = _decimalScales[decimals];
            var digits = Math.Round(value * scale);
            if (digits / scale == value)
            {
                return WriteWithPoint((long)digits, decimals, destination);
            }
        }

        return -1;
    }

    private static int WriteFixed(long whole, int hundredths, Span<char> destination)
    {
        if (!whole.TryFormat(destination, out var written, default, System.Globalization.CultureInfo.InvariantCulture))
        {
            return -1;
        }

        if (hundredths == 0)
        {
            return written;
        }

        destination[written++] = '.';
        destination[written++] = (char)('0' + (hundredths / Ten));
        if (hundredths % Ten != 0)
        {
            destination[written++] = (char)('0' + (hundredths % Ten));
        }

        return written;
    }

    /// <summary>Writes digits / 10^decimals with its decimal point.</summary>
    private static int WriteWithPoint(long digits, int decimals, Span<char> destination)
    {
        Span<char> raw = stackalloc char[20];
        digits.TryFormat(raw, out var count, default, System.Globalization.CultureInfo.InvariantCulture);
        if (decimals == 0)
        {
            raw[..count].CopyTo(destination);
            return count;
        }

        // Pad with leading zeros so that at least one digit stands before the point (0.00123).
        var length = 0;
        for (var pad = decimals + 1 - count; pad > 0; pad--)
        {
            destination[length++] = '0';
            if (length == 1)
            {
                destination[length++] = '.';
            }
        }

        var pointAt = count - decimals;
        for (var i = 0; i < count; i++)
        {
            if (i == pointAt && pointAt > 0)
            {
                destination[length++] = '.';
            }

            destination[length++] = raw[i];
        }

        return length;
    }
}
