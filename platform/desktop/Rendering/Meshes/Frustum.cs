/*
 * Turns a view projection into six planes, then tests boxes against them to leave out what cannot
 * be seen.
 */
using System.Runtime.CompilerServices;

namespace Kelvra.Desktop;

/// <summary>The space that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes m_Planes;

    /// <param name="openTowardsViewer">Takes in what lies before the near plane too, as the sun's view must.</param>
    public Frustum(in Matrix4x4 viewProjection, bool openTowardsViewer = false)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        // A point is inside while -w <= x <= w, so w + x and w - x must not be negative.
        m_Planes[0] = columns.W + columns.X;
        m_Planes[1] = columns.W - columns.X;
        m_Planes[2] = columns.W + columns.Y;
        m_Planes[3] = columns.W - columns.Y;
        m_Planes[4] = columns.W - columns.Z;
        // This plane gives 1 for every box, so it rejects none.
        m_Planes[5] = openTowardsViewer ? Vector4.UnitW : columns.W + columns.Z;
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in m_Planes)
        {
            // Tests the corner farthest along the plane: a centre at -2 with a reach of 1 gives
            // -1, wholly outside.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 m_First;
    }
}
