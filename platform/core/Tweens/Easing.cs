/*
 * Maps a progress to an eased one with pure functions that fit Func<float, float>. For most
 * families the In curve holds the formula, Out turns it round as 1 - In(1 - x), and InOut joins
 * two half-size copies through BothEnds. Bounce starts from its Out curve instead.
 */
namespace Kelvra;

/// <summary>Curves that shape a progress from 0 to 1. None clamps; back and elastic ones overshoot.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float x) => x;

    public static float InSine(float x) => (float)(1 - double.CosPi(x / 2.0));

    public static float OutSine(float x) => 1 - InSine(1 - x);

    public static float InOutSine(float x) => BothEnds(InSine, x);

    public static float InQuad(float x) => x * x;

    public static float OutQuad(float x) => 1 - InQuad(1 - x);

    public static float InOutQuad(float x) => BothEnds(InQuad, x);

    public static float InCubic(float x) => x * x * x;

    public static float OutCubic(float x) => 1 - InCubic(1 - x);

    public static float InOutCubic(float x) => BothEnds(InCubic, x);

    public static float InQuart(float x) => x * x * x * x;

    public static float OutQuart(float x) => 1 - InQuart(1 - x);

    public static float InOutQuart(float x) => BothEnds(InQuart, x);

    public static float InQuint(float x) => x * x * x * x * x;

    public static float OutQuint(float x) => 1 - InQuint(1 - x);

    public static float InOutQuint(float x) => BothEnds(InQuint, x);

    /// <summary>
    /// At 0 the power alone would give 2^-10, about 0.001, so the start is set to exactly 0.
    /// </summary>
    public static float InExpo(float x) => x == 0 ? 0 : (float)double.Exp2(10.0 * x - 10);

    public static float OutExpo(float x) => 1 - InExpo(1 - x);

    public static float InOutExpo(float x) => BothEnds(InExpo, x);

    public static float InCirc(float x) => 1 - MathF.Sqrt(1 - x * x);

    public static float OutCirc(float x) => 1 - InCirc(1 - x);

    public static float InOutCirc(float x) => BothEnds(InCirc, x);

    public static float InBack(float x) => Back(x, Overshoot);

    public static float OutBack(float x) => 1 - InBack(1 - x);

    /// <summary>
    /// BothEnds halves the dip along with the curve, so the overshoot is raised, to about 2.595.
    /// </summary>
    public static float InOutBack(float x) => BothEnds(static half => Back(half, Overshoot * 1.525f), x);

    public static float InElastic(float x) => Elastic(x, 3);

    public static float OutElastic(float x) => 1 - InElastic(1 - x);

    public static float InOutElastic(float x) => BothEnds(static half => Elastic(half, 4.5), x);

    public static float InBounce(float x) => 1 - OutBounce(1 - x);

    /// <summary>
    /// The arcs meet at 1: at x = 1 / 2.75 the first gives 1 + 0, and the second 0.25 + 0.75.
    /// </summary>
    public static float OutBounce(float x) => x switch
    {
        < 1 / 2.75f => Hop(x, 0),
        < 2 / 2.75f => Hop(x - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(x - 2.25f / 2.75f, 0.9375f),
        _ => Hop(x - 2.625f / 2.75f, 0.984375f),
    };

    public static float InOutBounce(float x) => BothEnds(InBounce, x);

    /// <summary>
    /// With InQuad, 0.25 gives 0.5 * 0.5 / 2 = 0.125, and 0.75 mirrors it as 0.875.
    /// </summary>
    private static float BothEnds(Func<float, float> easeIn, float x) => x < 0.5f ? easeIn(2 * x) / 2 : 1 - easeIn(2 - 2 * x) / 2;

    private static float Back(float x, float overshoot) => x * x * (x + overshoot * (x - 1));

    /// <summary>
    /// The ends are returned as they are: with period 3 the formula would give about -0.0005 at 0.
    /// </summary>
    private static float Elastic(float x, double period) =>
        x is 0 or 1 ? x : (float)(double.Exp2(10.0 * x - 10) * double.CosPi((10.0 * x - 10) * 2 / period));

    private static float Hop(float x, float lowest) => 7.5625f * x * x + lowest;
}
