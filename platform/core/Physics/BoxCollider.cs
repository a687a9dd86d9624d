/*
 * Intersects rays with a box centred on the local origin, by narrowing the stretch of the ray that
 * lies between each pair of faces, and clamps points to it.
 */
namespace Kelvra;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 LocalSize => Size;

    private protected override float Enter(Vector3 origin, Vector3 step)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            // A step of 0 gives infinities: opposite ones between the faces, which narrow nothing,
            // and equal ones outside, which end as a miss.
            float first = (-Size[axis] / 2 - origin[axis]) / step[axis];
            float second = (Size[axis] / 2 - origin[axis]) / step[axis];
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave && float.IsFinite(enter) ? enter : float.NaN;
    }

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);
}
