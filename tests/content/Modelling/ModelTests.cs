/*
 * Checks the meshes that the modelling helpers produce by measuring them instead of comparing
 * stored vertices. One test sums the signed volume of each sample solid, the other looks at which
 * faces and colours remain in a mesh made to stand on the ground.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Tests.Modelling;

public sealed class ModelTests
{
    /// <summary>
    /// An L shape of area 3 + 2 = 5, so a depth of 2 gives the volume 10 below.
    /// </summary>
    private static readonly Vector2[] s_Corner = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Volumes come from geometry: the beam is 5 long, the root of 3² + 4², with a 1 by 1 section.
    /// The nested box doubles with PairX, the scaling and PairZ, from 1 to 8.
    /// </summary>
    private static readonly Dictionary<string, (Model Shape, float Volume)> s_Solids = new()
    {
        ["box"] = (Box(2, 3, 4, Red), 24),
        ["bevelled box"] = (Box(2, 3, 4, Red, bevel: 0.1f), 23.8f),
        ["pyramid"] = (Taper(3, 4, 3, 0, 0, Red), 12),
        ["cylinder"] = (Cylinder(1, 2, Red, sides: 48), MathF.Tau),
        ["cone"] = (Cone(1, 3, Red, sides: 48, smooth: true), MathF.PI),
        ["sphere"] = (Sphere(1, Red, sides: 48), 4.19f),
        ["torus"] = (Torus(2, 0.5f, Red, sides: 48, tubeSides: 48), 9.87f),
        ["beam"] = (Beam(new(1, 1, 1), new(1, 4, 5), 1, Red), 5),
        ["concave outline"] = (Extrude(s_Corner, 2, Red), 10),
        ["clockwise outline"] = (Prism([.. Enumerable.Reverse(s_Corner)], 2, Red), 10),
        ["mirrored and nested"] = (Box(1, 1, 1, Red).TurnZ(30).At(3, 0, 2).PairX().Scaled(1, 2, 1).PairZ(), 8),
    };

    public static TheoryData<string> SolidNames => [.. s_Solids.Keys];

    // A missing or inward face changes the signed volume; the offset keeps faces from lying in a plane through the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = s_Solids[name];
        var mesh = shape.At(5, 7, 9).ToMesh();
        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[i + offset]].Position;
            // A triangle and the origin span a tetrahedron of this signed volume, and over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1), Corner(2))) / 6;
        }

        // The slack is for facets: a 48-sided polygon has about 0.3% less area than its circle.
        Assert.Equal(expected, volume, expected * 0.015f);
    }

    [Fact]
    public void AStandingMeshLosesWhatEndsUpUnderneathAndDarkensOnlyItsSides()
    {
        Model model = [Box(2, 2, 4, Plaster).TurnX(-90), Tile(9, 9, Plaster)];
        var vertices = model.ToStandingMesh(shadeHeight: 2).Vertices.ToArray();

        // Five faces of the box without its underside, plus one for the tile, with four corners
        // each.
        Assert.Equal(6 * 4, vertices.Length);
        Assert.DoesNotContain(vertices, vertex => vertex.Normal.Y < -0.5f);
        Assert.All(
            vertices,
            vertex => Assert.Equal(vertex.Normal.Y < 0.5f && vertex.Position.Y < 1, vertex.Color != Plaster.Packed));
    }
}
