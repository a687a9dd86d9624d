namespace KelvraGameFrame;

/// <summary>Shapes progress: 0 gives 0 and 1 gives 1. Neither the input nor the result is clamped.</summary>
public interface ICurve
{
    float Evaluate(float x);
}
