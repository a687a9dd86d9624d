/*
 * Wraps the static functions of Easing as ICurve objects, so that a curve can be stored and passed
 * around. SharedCurve<T> does the work: each sealed class hands one function to its constructor,
 * and Evaluate calls it. The classes add no state of their own, so one object can serve many
 * callers. BuiltInCurve picks among them by EaseCurve value.
 */
using GameFrame;

namespace KelvraGameFrame;

/// <summary>One of the engine's easing functions as a shared curve object.</summary>
public abstract class SharedCurve<T>(Func<float, float> shape) : Singleton<T>, ICurve where T : SharedCurve<T>, new()
{
    /// <summary>
    /// The function is captured when the object is made and is not replaced later. Values of x
    /// below 0 or above 1 reach it unchanged.
    /// </summary>
    public float Evaluate(float x) => shape(x);
}

/// <summary>
/// The pattern for a new curve: the class names itself as T, as the constraint demands, and its
/// empty parentheses declare the public parameterless constructor that new() needs. To be
/// selectable it also needs an EaseCurve member and an arm in BuiltInCurve.
/// </summary>
public sealed class LinearCurve() : SharedCurve<LinearCurve>(Easing.Linear);

/// <summary>
/// By the usual easing convention, In starts slowly, Out ends slowly and InOut does both.
/// </summary>
public sealed class InSineCurve() : SharedCurve<InSineCurve>(Easing.InSine);
public sealed class OutSineCurve() : SharedCurve<OutSineCurve>(Easing.OutSine);
public sealed class InOutSineCurve() : SharedCurve<InOutSineCurve>(Easing.InOutSine);

public sealed class InQuadCurve() : SharedCurve<InQuadCurve>(Easing.InQuad);
public sealed class OutQuadCurve() : SharedCurve<OutQuadCurve>(Easing.OutQuad);
public sealed class InOutQuadCurve() : SharedCurve<InOutQuadCurve>(Easing.InOutQuad);

public sealed class InCubicCurve() : SharedCurve<InCubicCurve>(Easing.InCubic);
public sealed class OutCubicCurve() : SharedCurve<OutCubicCurve>(Easing.OutCubic);
public sealed class InOutCubicCurve() : SharedCurve<InOutCubicCurve>(Easing.InOutCubic);

public sealed class InQuartCurve() : SharedCurve<InQuartCurve>(Easing.InQuart);
public sealed class OutQuartCurve() : SharedCurve<OutQuartCurve>(Easing.OutQuart);
public sealed class InOutQuartCurve() : SharedCurve<InOutQuartCurve>(Easing.InOutQuart);

public sealed class InQuintCurve() : SharedCurve<InQuintCurve>(Easing.InQuint);
public sealed class OutQuintCurve() : SharedCurve<OutQuintCurve>(Easing.OutQuint);
public sealed class InOutQuintCurve() : SharedCurve<InOutQuintCurve>(Easing.InOutQuint);

public sealed class InExpoCurve() : SharedCurve<InExpoCurve>(Easing.InExpo);
public sealed class OutExpoCurve() : SharedCurve<OutExpoCurve>(Easing.OutExpo);
public sealed class InOutExpoCurve() : SharedCurve<InOutExpoCurve>(Easing.InOutExpo);

public sealed class InCircCurve() : SharedCurve<InCircCurve>(Easing.InCirc);
public sealed class OutCircCurve() : SharedCurve<OutCircCurve>(Easing.OutCirc);
public sealed class InOutCircCurve() : SharedCurve<InOutCircCurve>(Easing.InOutCirc);

/// <summary>
/// Back curves, like the elastic ones below, normally leave the range 0 to 1 on the way, so code
/// that uses the result must cope with values outside it.
/// </summary>
public sealed class InOutBackCurve() : SharedCurve<InOutBackCurve>(Easing.InOutBack);
public sealed class InBackCurve() : SharedCurve<InBackCurve>(Easing.InBack);
public sealed class OutBackCurve() : SharedCurve<OutBackCurve>(Easing.OutBack);

public sealed class InBounceCurve() : SharedCurve<InBounceCurve>(Easing.InBounce);
public sealed class OutBounceCurve() : SharedCurve<OutBounceCurve>(Easing.OutBounce);
public sealed class InOutBounceCurve() : SharedCurve<InOutBounceCurve>(Easing.InOutBounce);

public sealed class InElasticCurve() : SharedCurve<InElasticCurve>(Easing.InElastic);
public sealed class OutElasticCurve() : SharedCurve<OutElasticCurve>(Easing.OutElastic);
public sealed class InOutElasticCurve() : SharedCurve<InOutElasticCurve>(Easing.InOutElastic);
