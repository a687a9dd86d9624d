/*
 * Assembles a crate from a body and a loose lid, two meshes that all crates share along with one
 * graph. The clip Wrapping.Beckon moves "Box" and "Box/Lid", so Create must keep those names and
 * that nesting.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>The crate in which a new machine waits.</summary>
public static class Crate
{
    private const float Width = 4.6f;
    private const float Height = 3.8f;

    /// <summary>
    /// One side is built facing -z and Ring(4) repeats it round y. Small steps in z keep the layers
    /// from coinciding. The Lamplight tile lies hidden until the lid hops.
    /// </summary>
    private static readonly Mesh s_Body = Model.Group(
        Model.Repeat(4, i => Box(Width, Height / 4, Width, i % 2 == 0 ? Plank : CutWood).Up(Height / 4 * i)),
        Model.Group(
            Box(0.7f, Height, 0.7f, Timber).At(Width / 2 - 0.25f, 0, 0.25f - Width / 2),
            Box(Width, 0.5f, 0.16f, Timber).At(0, 0, -Width / 2),
            Plate(Outlines.Gear(1.3f, 0.98f, 7), Navy).At(0, 1.85f, -Width / 2 - 0.03f),
            Plate(Outlines.Circle(0.48f, 8), CutWood).At(0, 1.85f, -Width / 2 - 0.06f)).Ring(4),
        Tile(Width - 0.5f, Width - 0.5f, Lamplight).Up(Height + 0.02f)).ToStandingMesh();

    private static readonly Mesh s_Lid = Wrapping.Lid(Width + 0.5f, CutWood, Red).ToMesh();
    private static readonly AnimationGraph s_Graph = AnimationGraph.Of(Wrapping.Beckon);

    public static SceneObject Create()
    {
        var crate = new SceneObject(nameof(Crate)) { LocalAngles = new Vector3(0, Wrapping.Turn, 0) };
        crate.AddMesh("Box", s_Body).AddMesh("Lid", s_Lid, new(0, Height + 0.1f, 0));
        crate.Add(new Animator { Graph = s_Graph });
        return crate;
    }
}
