using System.Runtime.InteropServices;

namespace Kelvra;

/// <summary>A corner of a mesh; its colour is a <see cref="Kelvra.Color.Packed"/> value.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>
/// Vertex-coloured triangles that never change once made. A triangle a, b, c faces along cross(b - a, c - a):
/// its corners run clockwise when seen from the front.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(MeshVertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
