/*
 * Checks the built-in easing curves by enum value: each value from 0 to 30 must give its own curve
 * type running from 0 to 1, and a few curves are pinned at inner points.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class BuiltInCurveTests
{
    [Fact]
    public void EveryValueHasItsOwnCurveFromZeroToOne()
    {
        Assert.All(Enumerable.Range(0, 31).Select(value => (EaseCurve)value), type =>
        {
            var curve = BuiltInCurve.GetCurve(type);
            Assert.Equal($"{type}Curve", curve.GetType().Name);
            Assert.Equal(0, curve.Evaluate(0), 1e-6);
            Assert.Equal(1, curve.Evaluate(1), 1e-6);
        });
        // 31 is the first value past the range and must be refused, not mapped to some default
        // curve.
        Assert.Throws<ArgumentException>("curveType", () => BuiltInCurve.GetCurve((EaseCurve)31));
    }

    /// <summary>
    /// Results outside 0 to 1 are intended for curves that overshoot. Types 23 and 24 mirror each
    /// other: -0.1 at 0.42 and 1.1 at 0.58.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5, 0.7071)]
    [InlineData(22, 0.25, -0.0997)]
    [InlineData(23, 0.42, -0.1)]
    [InlineData(24, 0.58, 1.1)]
    [InlineData(27, 0.75, 0.8828)]
    [InlineData(29, 0.2, 1.125)]
    [InlineData(30, 0.6, 1.1175)]
    public void CurvesPassThroughKnownPoints(int type, float x, float y) =>
        Assert.Equal(y, BuiltInCurve.GetCurve((EaseCurve)type).Evaluate(x), 1e-3);
}
