using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Worlds;

/// <summary>Merges a world's still scenery into a few meshes by place, so that those out of view are not drawn.</summary>
internal sealed class Chunks
{
    private const float MiddleHalfWidth = 48;
    private const float Width = 72;
    private const float Depth = 64;

    private readonly OrderedDictionary<(int Column, int Row, bool CastsShadow), MeshBuilder> m_Builders = [];

    /// <summary>The middle column holds all that a portrait window shows at first.</summary>
    public static int ColumnOf(float x) => (int)MathF.CopySign((MathF.Abs(x) - MiddleHalfWidth + Width) / Width, x);

    public MeshBuilder At(Vector2 point, bool castsShadow)
    {
        var key = (ColumnOf(point.X), (int)MathF.Round(point.Y / Depth), castsShadow);
        return m_Builders.TryGetValue(key, out var builder) ? builder : m_Builders[key] = new MeshBuilder();
    }

    public void Place(Mesh mesh, Spot spot, float height = 0, float scale = 1, bool castsShadow = true) =>
        At(spot.Point, castsShadow).Add(
            mesh,
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(spot.Turn))
            * Matrix4x4.CreateTranslation(spot.X, height, spot.Z));

    /// <summary>Lays a level, convex piece of ground.</summary>
    public void Lay(ReadOnlySpan<Vector2> outline, float height, Color color, bool castsShadow = false)
    {
        var builder = At(outline[0], castsShadow);
        for (int i = 0; i < outline.Length; i++)
        {
            int vertex = builder.Vertex(new Vector3(outline[i].X, height, outline[i].Y), Vector3.UnitY, color);
            if (i >= 2)
            {
                builder.Triangle(vertex - i, vertex - 1, vertex);
            }
        }
    }

    public void AddTo(SceneObject parent)
    {
        // Things that stand come first: the ground that they hide is then never shaded.
        foreach (var ((column, row, castsShadow), builder) in m_Builders.OrderBy(chunk => !chunk.Key.CastsShadow))
        {
            var node = parent.AddMesh($"{(castsShadow ? "Standing" : "Flat")} {column} {row}", builder.ToMesh(), isStatic: true);
            node.Require<MeshView>().Material.CastsShadow = castsShadow;
        }
    }
}
