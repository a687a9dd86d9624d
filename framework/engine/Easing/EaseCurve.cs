/*
 * Names the curves that BuiltInCurve.GetCurve can return.
 */
namespace KelvraGameFrame;

/// <summary>The built-in easing curves.</summary>
public enum EaseCurve
{
    /// <summary>
    /// Numbered from 0 in the order written, so inserting a member shifts the later values.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InOutBack, InBack, OutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
}
