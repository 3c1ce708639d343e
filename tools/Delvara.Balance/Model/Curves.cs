namespace Delvara.Balance.Model;

/// <summary>The shared curve shapes of the balance model.</summary>
public static class Curves
{
    /// <summary>Linear interpolation of y over sorted (x, y) anchors; clamps outside them.</summary>
    public static double Interpolate(IReadOnlyList<(double X, double Y)> anchors, double x)
    {
        if (x <= anchors[0].X)
        {
            return anchors[0].Y;
        }

        for (var i = 1; i < anchors.Count; i++)
        {
            if (x <= anchors[i].X)
            {
                var (x0, y0) = anchors[i - 1];
                var (x1, y1) = anchors[i];
                return y0 + ((y1 - y0) * (x - x0) / (x1 - x0));
            }
        }

        return anchors[^1].Y;
    }

    /// <summary>
    /// Turns a smooth rising curve into steps: at each boost level the value lands on the curve,
    /// between boost levels it climbs linearly to the geometric middle, so every boost level is a
    /// visible jump of at least the square root of the curve's rise over the block.
    /// </summary>
    public static double[] Staircase(double[] smooth, IReadOnlySet<int> bigLevels)
    {
        var maxLevel = smooth.Length - 1;
        var stepped = new double[smooth.Length];
        var last = 1;
        for (var level = 1; level <= maxLevel; level++)
        {
            if (bigLevels.Contains(level))
            {
                last = level;
                stepped[level] = smooth[level];
                continue;
            }

            var next = NextBig(bigLevels, level, maxLevel);
            var start = smooth[last];
            var middle = Math.Sqrt(smooth[last] * smooth[next]);
            stepped[level] = start + ((middle - start) * (level - last) / (next - last));
        }

        return stepped;
    }

    /// <summary>Rounds to a few significant digits so the tables read as prices, not noise.</summary>
    public static double Nice(double value, int digits = 4)
    {
        if (value == 0 || double.IsInfinity(value) || double.IsNaN(value))
        {
            return value;
        }

        var text = value.ToString("G" + digits, System.Globalization.CultureInfo.InvariantCulture);
        return double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static int NextBig(IReadOnlySet<int> bigLevels, int level, int maxLevel)
    {
        for (var next = level + 1; next <= maxLevel; next++)
        {
            if (bigLevels.Contains(next))
            {
                return next;
            }
        }

        return maxLevel;
    }
}
