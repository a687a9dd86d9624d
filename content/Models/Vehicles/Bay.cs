/*
 * Builds the two meshes of a truck's parking place, one open and one locked, on the same rounded
 * slab. Each is made once, when the class is initialised, and then shared by its users, so a
 * change to the mesh itself shows in every bay that uses it.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Vehicles;

/// <summary>A truck's parking place, 6.4 wide and 10 long.</summary>
public static class Bay
{
    private const float Width = 6.4f;
    private const float Length = 10;
    /// <summary>
    /// The height of the markings, 0.03 above the slab's 0.08, so that the slab does not hide them.
    /// </summary>
    private const float Paint = 0.11f;

    /// <summary>Paved and lined, to lie under a truck.</summary>
    public static Mesh Open { get; } = Model.Group(
        Slab(Stone.Lighter(0.12f)),
        Tile(0.3f, Length - 1, Paper).At(Width / 2 - 0.5f, Paint, 0).PairX(),
        Patch([new(0, 1.2f), new(1.5f, -0.3f), new(1.5f, -1.2f), new(0, 0.3f), new(-1.5f, -1.2f), new(-1.5f, -0.3f)], Paper)
            .Up(Paint)).ToStandingMesh();

    /// <summary>Marked out and coned off, with a padlock that reads from both ends.</summary>
    public static Mesh Locked { get; } = Model.Group(
        Slab(Quarry.Lighter(0.15f)),
        Tile(1.2f, 0.3f, Paper).Row(4, 2.3f).TurnY(90).At(Width / 2 - 0.5f, Paint, 0).PairX(),
        Tile(1.2f, 0.3f, Paper).Row(2, 2.2f).At(0, Paint, Length / 2 - 0.5f).PairZ(),
        Padlock().Up(0.1f),
        TrafficCone().At(1.7f, 0.08f, 3.4f).PairX().PairZ()).ToStandingMesh(shadeHeight: 1);

    private static Model Slab(Color color) => Prism(Outlines.RoundedRectangle(Width, Length, 0.7f, 2), 0.08f, color);

    /// <summary>
    /// The ring is stood upright and its lower part disappears in the body, which leaves a bow. The
    /// keyhole lies 0.02 before the face, and PairZ repeats it on the other end.
    /// </summary>
    private static Model Padlock() =>
    [
        Torus(0.72f, 0.22f, Steel, sides: 8, tubeSides: 4).TurnX(90).Up(1.95f),
        Box(2.4f, 1.8f, 1, Gold, bevel: 0.25f),
        Model.Group(Plate(Outlines.Circle(0.28f, 6), Ink).Up(1.05f), Panel(0.22f, 0.55f, Ink).Up(0.4f)).At(0, 0, -0.52f).PairZ(),
    ];

    /// <summary>
    /// Each band starts with the radius and height at which the last one ends, so the cone has no
    /// steps.
    /// </summary>
    private static Model TrafficCone() =>
    [
        Box(1, 0.14f, 1, Orange),
        Lathe([new(0.42f, 0.1f), new(0.3f, 0.55f)], Orange, sides: 6),
        Lathe([new(0.3f, 0.55f), new(0.2f, 0.9f)], White, sides: 6),
        Lathe([new(0.2f, 0.9f), new(0, 1.4f)], Orange, sides: 6),
    ];
}
