using System.Runtime.CompilerServices;

namespace Tarqoon.Content.Modelling;

/// <summary>
/// A shape, or a group of models written as <c>[a, b, c]</c>. It never changes: each method gives a new model that
/// shares its triangles, so one part can be placed any number of times.
/// </summary>
[CollectionBuilder(typeof(Model), nameof(Group))]
public sealed class Model
{
    private readonly Mesh? m_Shape;
    private readonly Model[] m_Parts;
    private readonly Matrix4x4 m_Placement;

    public Model(Mesh shape) : this(shape, [], Matrix4x4.Identity)
    {
    }

    private Model(Mesh? shape, Model[] parts, Matrix4x4 placement) => (m_Shape, m_Parts, m_Placement) = (shape, parts, placement);

    public static Model Group(params ReadOnlySpan<Model> parts) => new(null, parts.ToArray(), Matrix4x4.Identity);

    /// <summary>A group of one part for each index.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => [.. Enumerable.Range(0, count).Select(part)];

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Model Up(float y) => At(0, y, 0);

    /// <summary>A positive angle tips the top away from the camera, towards +z.</summary>
    public Model TurnX(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>A positive angle is clockwise seen from above: 90 makes a front (-z) face left (-x).</summary>
    public Model TurnY(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>A positive angle tips the top to the left, towards -x.</summary>
    public Model TurnZ(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Model Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Model Placed(in Matrix4x4 matrix) => new(m_Shape, m_Parts, m_Placement * matrix);

    /// <summary>This model and its mirror image across x = 0.</summary>
    public Model PairX() => [this, Scaled(-1, 1, 1)];

    /// <summary>This model and its mirror image across z = 0.</summary>
    public Model PairZ() => [this, Scaled(1, 1, -1)];

    /// <summary>Copies along x, centred on this one.</summary>
    public Model Row(int count, float spacing) => Repeat(count, i => At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Model Ring(int count) => Repeat(count, i => TurnY(360f * i / count));

    public Model Painted(Color color) => Painted((_, _, _) => color);

    public Model Painted(VertexPaint paint) => new(Merge(new MeshBuilder { Paint = paint }));

    /// <summary>Merges every part into one mesh, whole and in its plain colours: for things that tumble or swing.</summary>
    public Mesh ToMesh() => Merge(new MeshBuilder());

    /// <summary>
    /// Merges every part into one mesh for a thing that stays upright: undersides that the camera cannot see are left
    /// out, and the sides darken from the given height down to the ground.
    /// </summary>
    public Mesh ToStandingMesh(float shadeHeight = 3) => Merge(new MeshBuilder
    {
        SkipUndersides = true,
        Paint = (position, normal, color) =>
        {
            float depth = Math.Clamp(1 - position.Y / shadeHeight, 0, 1) * (1 - MathF.Max(0, normal.Y));
            return Color.Lerp(color, color * Palette.GroundShade, depth);
        },
    });

    /// <summary>Lets a collection expression make a model; a model counts as one part.</summary>
    public IEnumerator<Model> GetEnumerator()
    {
        yield return this;
    }

    private Mesh Merge(MeshBuilder builder)
    {
        AddTo(builder, Matrix4x4.Identity);
        return builder.ToMesh();
    }

    private void AddTo(MeshBuilder builder, in Matrix4x4 outer)
    {
        var placement = m_Placement * outer;
        if (m_Shape is not null)
        {
            builder.Add(m_Shape, placement);
        }

        foreach (var part in m_Parts)
        {
            part.AddTo(builder, placement);
        }
    }
}
