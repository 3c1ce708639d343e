/*
 * Pins the two comparisons with zero as exact, with no tolerance: even the smallest positive
 * double counts as bigger than zero and not as zero.
 */
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Tests.Entities.Formatting;

public class MathUtilsTests
{
    [Theory]
    [InlineData(0d, true, false)]
    [InlineData(double.Epsilon, false, true)]
    [InlineData(1e-300, false, true)]
    [InlineData(-double.Epsilon, false, false)]
    [InlineData(-3d, false, false)]
    [InlineData(10d, false, true)]
    public void ComparesWithZero(double number, bool isZero, bool isPositive)
    {
        Assert.Equal(isZero, MathUtils.CompareDoubleToZero(number));
        Assert.Equal(isPositive, MathUtils.CompareDoubleBiggerThanZero(number));
    }

    [Fact]
    public void NegativeZeroIsZeroAndNotPositive()
    {
        var negativeZero = -0d;

        // Confirms that the sign bit is really set; otherwise the next two checks would only
        // repeat the case of plain zero.
        Assert.True(double.IsNegative(negativeZero));
        Assert.True(MathUtils.CompareDoubleToZero(negativeZero));
        Assert.False(MathUtils.CompareDoubleBiggerThanZero(negativeZero));
    }
}
