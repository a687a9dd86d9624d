namespace Tarqoon.Content.Modelling;

public static partial class Solids
{
    /// <summary>An outline in x and y, seen only from the front (-z).</summary>
    public static Model Plate(ReadOnlySpan<Vector2> outline, Color color)
    {
        var builder = new MeshBuilder();
        builder.Fill(color, outline, 0, -Vector3.UnitZ);
        return builder.ToModel();
    }

    /// <summary>An upright rectangle, seen only from the front (-z).</summary>
    public static Model Panel(float width, float height, Color color) => Tile(width, height, color).TurnX(-90).Up(height / 2);

    /// <summary>An outline in x and z, lying on the ground.</summary>
    public static Model Patch(ReadOnlySpan<Vector2> outline, Color color) => Plate(outline, color).TurnX(90);

    /// <summary>A rectangle lying on the ground.</summary>
    public static Model Tile(float width, float depth, Color color)
    {
        var builder = new MeshBuilder();
        builder.Face(color, Vector3.UnitY, Corners(width, 0, depth));
        return builder.ToModel();
    }

    /// <summary>A circle lying on the ground.</summary>
    public static Model Disc(float radius, Color color, int sides = 12)
    {
        var builder = new MeshBuilder();
        builder.Face(color, Vector3.UnitY, [.. Outlines.Circle(radius, sides).Select(point => new Vector3(point.X, 0, point.Y))]);
        return builder.ToModel();
    }

    /// <summary>A strip lying on the ground along a path in x and z: a road or a stream.</summary>
    public static Model Ribbon(ReadOnlySpan<Vector2> path, float width, Color color)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < path.Length; i++)
        {
            int segment = Math.Min(i, path.Length - 2);
            var after = Vector2.Normalize(path[segment + 1] - path[segment]);
            var along = Vector2.Normalize(after + (i == 0 ? after : Vector2.Normalize(path[i] - path[i - 1])));
            var across = new Vector3(along.Y, 0, -along.X) * (width / 2 / MathF.Max(0.5f, Vector2.Dot(along, after)));
            var middle = new Vector3(path[i].X, 0, path[i].Y);
            int left = builder.Vertex(middle - across, Vector3.UnitY, color);
            int right = builder.Vertex(middle + across, Vector3.UnitY, color);
            if (i > 0)
            {
                builder.Triangle(left - 2, right - 2, right);
                builder.Triangle(left - 2, right, left);
            }
        }

        return builder.ToModel();
    }
}
