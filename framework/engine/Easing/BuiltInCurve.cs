/*
 * Turns an EaseCurve value into the matching ICurve object, so that a curve can be chosen by a
 * plain setting. EaseCurve.InQuad, for example, gives InQuadCurve.Instance, whose Evaluate runs
 * Easing.InQuad. The lookup keeps no state and creates nothing itself, as each arm just reads the
 * Instance of one curve class.
 */
namespace KelvraGameFrame;

/// <summary>Gives the shared curve object for each <see cref="EaseCurve"/>.</summary>
public static class BuiltInCurve
{
    /// <summary>
    /// A new EaseCurve member needs an arm here and a curve class behind it; without the arm the
    /// code still builds, but asking for that member throws an ArgumentException. The same happens
    /// for a number cast to EaseCurve that matches no member.
    /// </summary>
    public static ICurve GetCurve(EaseCurve curveType) => curveType switch
    {
        EaseCurve.Linear => LinearCurve.Instance,
        EaseCurve.InSine => InSineCurve.Instance,
        EaseCurve.OutSine => OutSineCurve.Instance,
        EaseCurve.InOutSine => InOutSineCurve.Instance,
        EaseCurve.InQuad => InQuadCurve.Instance,
        EaseCurve.OutQuad => OutQuadCurve.Instance,
        EaseCurve.InOutQuad => InOutQuadCurve.Instance,
        EaseCurve.InCubic => InCubicCurve.Instance,
        EaseCurve.OutCubic => OutCubicCurve.Instance,
        EaseCurve.InOutCubic => InOutCubicCurve.Instance,
        EaseCurve.InQuart => InQuartCurve.Instance,
        EaseCurve.OutQuart => OutQuartCurve.Instance,
        EaseCurve.InOutQuart => InOutQuartCurve.Instance,
        EaseCurve.InQuint => InQuintCurve.Instance,
        EaseCurve.OutQuint => OutQuintCurve.Instance,
        EaseCurve.InOutQuint => InOutQuintCurve.Instance,
        EaseCurve.InExpo => InExpoCurve.Instance,
        EaseCurve.OutExpo => OutExpoCurve.Instance,
        EaseCurve.InOutExpo => InOutExpoCurve.Instance,
        EaseCurve.InCirc => InCircCurve.Instance,
        EaseCurve.OutCirc => OutCircCurve.Instance,
        EaseCurve.InOutCirc => InOutCircCurve.Instance,
        EaseCurve.InOutBack => InOutBackCurve.Instance,
        EaseCurve.InBack => InBackCurve.Instance,
        EaseCurve.OutBack => OutBackCurve.Instance,
        EaseCurve.InBounce => InBounceCurve.Instance,
        EaseCurve.OutBounce => OutBounceCurve.Instance,
        EaseCurve.InOutBounce => InOutBounceCurve.Instance,
        EaseCurve.InElastic => InElasticCurve.Instance,
        EaseCurve.OutElastic => OutElasticCurve.Instance,
        EaseCurve.InOutElastic => InOutElasticCurve.Instance,
        _ => throw new ArgumentException("Invalid EaseCurve value", nameof(curveType)),
    };
}
