/*
 * Sets up a scene with an uneven meadow, a posed worker and a projector above the origin that
 * looks straight down. The figure's layer ties them together: it is the one layer that the
 * projection takes as caster, and also the one that it skips as receiver. HeightAt alone defines
 * the terrain, since Meadow samples it for the mesh and Place uses it for the figure's height.
 * Place moves only the figure, so the projector stays over the origin.
 */
using KelvraGameFrame;
using Tarqoon.Content.Actors;
using Tarqoon.Content.Modelling;

namespace Tarqoon.Tools.Gallery;

/// <summary>A worker standing on a bumpy meadow under a blob-shadow projector, which lays its shadow on the meadow alone.</summary>
public sealed class ShadowedFigure
{
    private const float MeadowHalfWidth = 40;
    private const float ProjectorHeight = 30;

    private static readonly Color s_Shadow = new(0.2f, 0.24f, 0.4f, 0.78f);

    public ShadowedFigure(Studio studio)
    {
        // The studio's flat lawn lies just under y = 0 and would cover the hollows, which dip
        // below that.
        studio.Ground.Enabled = false;
        Ground = studio.Add(Meadow().ToObject("Meadow", isStatic: true));

        int layer = Layers.Of("Figure");
        Figure = studio.Add(WorkerPictures.Posed(WorkerTemplates.Hunter(), "Stand", 0.72f));
        Figure.Require<ServeCharacterBind>().shadow.SetActive(false);
        Figure.LocalAngles = new Vector3(0, 200, 0);
        Figure.SetLayerOfSubtree(layer);
        // Needs Figure to be set already. At the origin the height is about 1.27: 0.47 from the
        // first wave, 0 from the second and 0.8 from the hummock.
        Place(Vector2.Zero);

        var projector = SceneObject.Create("Blob shadow").Add<Projector>();
        projector.Object.Position = new Vector3(0, ProjectorHeight, 0);
        projector.Object.Angles = new Vector3(90, 0, 0);
        // From 30 up, a reach of 40 ends at y = -10, below the lowest ground, so no hollow is out
        // of range.
        projector.Far = ProjectorHeight + 10;
        projector.Material.Tint = s_Shadow;
        projector.Material.SetFloat(Material.ShadowSoftness, 0.8f);
        Shadows = projector.Object.Add(new ProjectionComponent
        {
            mLayerCaster = 1 << layer,
            mLayerIgnoreReceiver = 1 << layer,
            replaceshader = new Shader("Silhouette").Fill("Opaque", Color.White),
        });
    }

    public SceneObject Ground { get; }

    public SceneObject Figure { get; }

    public ProjectionComponent Shadows { get; }

    /// <summary>Stands the figure on the ground at a point of x and z.</summary>
    public void Place(Vector2 point) => Figure.Position = new Vector3(point.X, HeightAt(point), point.Y);

    /// <summary>Rolling, with a hummock under the figure's usual spot, so that the shadow climbs and dips.</summary>
    public static float HeightAt(Vector2 point) =>
        0.9f * MathF.Sin(point.X * 0.45f + 0.6f) * MathF.Cos(point.Y * 0.38f - 0.4f)
        + 0.5f * MathF.Sin(point.X * 0.9f - point.Y * 0.7f)
        + 0.8f * MathF.Exp(-point.LengthSquared() / 18);

    /// <summary>Low-poly facets, each of one colour, darker in the hollows.</summary>
    private static Mesh Meadow()
    {
        const float cell = 1.6f;
        // 80 / 1.6 gives 50 cells a side, so column 0 lies at -40, column 25 at 0 and the last
        // edge at 40.
        int cells = (int)(2 * MeadowHalfWidth / cell);
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        Vector3 At(int column, int row)
        {
            var point = new Vector2(column * cell - MeadowHalfWidth, row * cell - MeadowHalfWidth);
            return new Vector3(point.X, HeightAt(point), point.Y);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The corners must come in the order that both calls below use, or the normal would
            // point down.
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // A mean height of -1.2 or less gives the dark green, 0 the midpoint and 1.2 or more
            // the light green.
            float rise = Math.Clamp(((a.Y + b.Y + c.Y) / 3 + 1.2f) / 2.4f, 0, 1);
            uint color = Color.Lerp(Palette.GrassDark, Palette.Grass, rise).Packed;
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                // Corners are not shared between facets, because each facet has its own normal and
                // colour.
                indices.Add(vertices.Count);
                vertices.Add(new MeshVertex(corner, normal, color));
            }
        }

        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                Facet(At(column, row), At(column, row + 1), At(column + 1, row));
                Facet(At(column + 1, row), At(column, row + 1), At(column + 1, row + 1));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
