namespace Delvara.Game.Entities.Formatting;

/// <summary>Tests of amounts against zero used by the economy code.</summary>
public static class MathUtils
{
    /// <summary>True exactly for +0 and −0.</summary>
    public static bool CompareDoubleToZero(double number) => Math.Abs(number) < double.Epsilon;

    /// <summary>True when the amount is not zero and positive.</summary>
    public static bool CompareDoubleBiggerThanZero(double number) => !CompareDoubleToZero(number) && number > 0;
}
