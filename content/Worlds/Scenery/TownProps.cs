/*
 * Designs the props of the yard, streets and squares, and the plain houses between them. Fixed
 * props are shared properties, while Stall and House make a new Prop for the colours and size they
 * are given. A design runs when Prop.ToMesh is called with a climate, so snow, flowers and roofs
 * can follow the season; lights, smoke and water come from Enliven instead. Where both parts use a
 * position, it has to be changed in both. Fronts face towards negative z.
 */
using Tarqoon.Content.Models.Parts;
using Tarqoon.Content.Models.Workshops;
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>What stands in the yard, the streets and the squares.</summary>
internal static class TownProps
{
    public static Prop Lamp { get; } = new(0.4f, _ => [Cone(0.55f, 0.8f, Navy, sides: 5, top: 0.2f), Globe(4.2f)])
    {
        Enliven = Ambience.Lamplight,
    };

    public static Prop Stores { get; } = new(2.4f, _ =>
    [
        Props.Crate(2.2f).At(-0.8f, 0, 0.4f),
        Props.Crate(1.6f).TurnY(30).At(-0.7f, 2.2f, 0.4f),
        Props.Barrel().At(1.5f, 0, 0.5f),
        Props.Sack().At(0.6f, 0, -1.4f),
    ]);

    /// <summary>
    /// Rows of three, two and one logs. Centres lie 1.25 apart for a thickness of 1.24, so
    /// neighbours just clear each other, and a rise of 1.05 lets each row settle into the gaps
    /// below.
    /// </summary>
    public static Prop Woodpile { get; } =
        new(2.2f, _ => Model.Repeat(3, row => Props.Log(0.62f, 3.6f).Row(3 - row, 1.25f).Up(0.6f + 1.05f * row)));

    /// <summary>
    /// The second board is the same arrow mirrored in x, so it points the other way.
    /// </summary>
    public static Prop Signpost { get; } = new(0.4f, _ =>
    [
        Box(0.4f, 4.4f, 0.4f, Timber),
        Arrow(RoofRed).At(0, 3.7f, -0.3f),
        Arrow(Paper).Scaled(-1, 1, 1).At(0, 2.6f, -0.3f),
    ]);

    /// <summary>
    /// Four posts, 3 apart, stand from x = -4.5 to 4.5, which HalfLength repeats. With the radius
    /// that keeps 4.9 clear to each side, enough for rails that reach 4.8.
    /// </summary>
    public static Prop Fence { get; } = new(0.4f, _ =>
        [
            Box(0.5f, 2.1f, 0.5f, Timber).Row(4, 3),
            Box(9.6f, 0.35f, 0.22f, Plank).Up(0.6f),
            Box(9.6f, 0.35f, 0.22f, Plank).Up(1.4f),
        ])
    {
        HalfLength = 4.5f,
    };

    /// <summary>
    /// Lumps take the flower colours in turn, starting from the second and wrapping round, so any
    /// number of colours but zero will do outside winter. The soil lies 0.02 above the stone, or
    /// the two surfaces would coincide.
    /// </summary>
    public static Prop FlowerBed { get; } = new(1.4f, climate =>
    [
        Box(6, 0.7f, 2.4f, StoneLight),
        Tile(5.4f, 1.8f, climate.IsWinter ? Snow : Soil).Up(0.72f),
        Model.Repeat(4, i => Plants
            .Lump(0.8f, climate.IsWinter ? Pine : climate.Flowers[(i + 1) % climate.Flowers.Length], sides: 5)
            .At(1.35f * i - 2, 1.2f, 0)),
    ])
    {
        // Added to the radius of 1.4 this gives 3.2, a little more than the bed's half width of 3.
        HalfLength = 1.8f,
    };

    /// <summary>
    /// The wall's outline climbs the outside, crosses the rim and goes down the inside to 0.9. The
    /// water at height 1 is wider than the opening, 1.6 against 1.5, so its edge is hidden in the
    /// stone.
    /// </summary>
    public static Prop Well { get; } = new(2.4f, climate =>
    [
        Lathe([new(2.1f, 0), new(2.1f, 1.6f), new(1.5f, 1.6f), new(1.5f, 0.9f)], StoneLight),
        Disc(1.6f, Water, sides: 8).Up(1),
        Box(0.4f, 4.4f, 0.4f, Timber).Row(2, 3.5f),
        Wheel(0.3f, 3.5f, Plank, sides: 5).TurnY(90).Up(3.2f),
        new Roofs(climate.Season).SideGable(3.6f, 1.2f, 1.6f, RoofRed, Timber).Up(4.3f),
    ]);

    /// <summary>
    /// Both bowls follow the well's scheme: the outline turns down inside the rim, and the water is
    /// 0.1 wider than the opening and lies above the outline's end.
    /// </summary>
    public static Prop Fountain { get; } = new(4, _ =>
    [
        Lathe([new(4, 0), new(4, 1.2f), new(3.3f, 1.2f), new(3.3f, 0.6f)], Plaster.Darker(0.08f), sides: 10),
        Disc(3.4f, Water, sides: 10).Up(0.8f),
        Lathe([new(0.9f, 0.8f), new(0.5f, 2.3f), new(1.8f, 3), new(1.8f, 3.3f), new(1.4f, 3.3f), new(1.4f, 3.1f)], Plaster),
        Disc(1.5f, Water.Lighter(0.3f), sides: 8).Up(3.2f),
        Cone(0.4f, 1.3f, Gold, sides: 5, top: 0.2f).Up(3.2f),
    ])
    {
        // The gold spout ends at 3.2 + 1.3 = 4.5; keep this number in step with it.
        Enliven = (node, _) => Waterworks.Jet(node, height: 4.5f),
    };

    /// <summary>
    /// The 21 baubles form three rings of seven, and i / 7 is a whole-number division that gives
    /// the ring. Each ring is 2.65 higher and 0.8 further in, following the tiers of the fir, and
    /// odd ones sit higher and closer. Bauble 8 is in ring 1: height 5.05, 2.2 from the trunk,
    /// white.
    /// </summary>
    public static Prop FestiveTree { get; } = new(3.8f, _ =>
    [
        Cylinder(3.8f, 0.8f, RoofRed, sides: 10, ends: Snow),
        Plants.Fir(LeafDark, snowy: false).Scaled(1.15f),
        Model.Repeat(21, i => Sphere(0.45f, (i % 3) switch { 0 => Gold, 1 => Red, _ => White }, sides: 4)
            .At(0, 2.4f + i / 7 * 2.65f + i % 2 * 0.6f, 3 - i / 7 * 0.8f - i % 2 * 0.4f).TurnY(i * 51 + i / 7 * 25)),
        Extrude(Outlines.Star(1.4f, 0.65f), 0.4f, Gold).TurnX(25).Up(12.6f),
        Model.Repeat(3, i => Box(1.2f, 1.1f, 1.2f, i == 1 ? Gold : Blue).At(0, 0.2f, -3.9f).TurnY(35 * i - 35)),
    ])
    {
        Enliven = Ambience.Lamplight,
    };

    /// <summary>
    /// The balls overlap: the body ends at 2.7 and the head begins at 2.15. The scarf, from 2.3 to
    /// 2.7, covers the seam.
    /// </summary>
    public static Prop Snowman { get; } = new(1.6f, _ =>
    [
        Sphere(1.5f, White).Up(1.2f),
        Sphere(1.05f, White).Up(3.2f),
        Cylinder(1.05f, 0.4f, Red).Up(2.3f),
        Cone(0.22f, 1.1f, Orange, sides: 4).TurnX(-90).At(0, 3.3f, -0.9f),
        Box(0.22f, 0.25f, 0.2f, Ink).Row(2, 0.75f).At(0, 3.55f, -0.88f),
        Model.Group(Cylinder(0.9f, 0.15f, Ink, sides: 7), Cylinder(0.6f, 1, Ink, sides: 7)).TurnX(14).At(0, 4, 0.2f),
        Beam(new(1.1f, 2, 0), new(2.6f, 3.1f, 0), 0.18f, Bark).PairX(),
    ]);

    public static Prop Pumpkins { get; } = new(1.8f, _ =>
        [Props.Pumpkin().Scaled(1.6f), Props.Pumpkin().At(1.7f, 0, -0.6f), Props.Pumpkin().Scaled(1.15f).At(-1.3f, 0, -1.1f)]);

    /// <summary>A string of pennants between two poles, high enough to walk under.</summary>
    public static Prop Bunting { get; } = new(0, _ =>
    {
        // Knots 0 to 10 run from x = -7.5 to 7.5, where the poles stand. The string sags as a
        // parabola, from 7.45 at the ends to 6.2 at knot 5.
        Vector3 Knot(int i) => new(1.5f * i - 7.5f, 6.2f + 0.05f * (i - 5) * (i - 5), 0);
        Color[] colors = [Red, Yellow, Teal, Paper];
        // Ten pennants need eleven knots, since each spans from its own knot to the next and
        // slopes its top edge by their difference in height.
        return
        [
            Model.Group(Box(0.3f, 7.6f, 0.3f, Timber), Sphere(0.35f, Gold, sides: 4).Up(7.8f)).Row(2, 15),
            Model.Repeat(10, i => Plate([new(0, 0), new(1.5f, Knot(i + 1).Y - Knot(i).Y), new(0.75f, -1.5f)], colors[i % 4])
                .TurnX(30).At(Knot(i))),
        ];
    });

    /// <summary>A round pattern in the paving, to lie under the middle of a square.</summary>
    public static Prop Rosette { get; } = new(0, climate => Model.Group(
        Disc(9.4f, climate.Inlay.Darker(0.08f), sides: 24),
        Disc(8.8f, climate.Paving.Lighter(0.3f), sides: 24).Up(0.01f),
        Model.Repeat(2, ring => Patch([new(-0.9f, 0), new(0.9f, 0), new(1.1f, 1.5f), new(-1.1f, 1.5f)], White)
            .Painted(climate.Inlay.Lighter(0.15f * ring))
            .At(0, 0.02f, 6.8f - 1.8f * ring).Ring(20 - 5 * ring))).Up(0.02f));

    /// <summary>A lamp on a post of this height.</summary>
    public static Model Globe(float height) =>
    [
        Box(0.3f, height, 0.3f, Navy),
        Lathe([new(0.15f, 0), new(0.6f, 0.3f)], Navy, sides: 5).Up(height - 0.3f),
        Sphere(0.75f, Lamplight.Lighter(0.25f), sides: 6).Up(height + 0.5f),
        Cone(0.3f, 0.5f, Navy, sides: 4).Up(height + 1.15f),
    ];

    /// <summary>
    /// Five strips as wide as their spacing of 1.04 make an awning without gaps, with the given
    /// colour at both ends and in the middle. The wares sink slightly into the counter, whose top
    /// is at 1.5.
    /// </summary>
    public static Prop Stall(Color stripes, Color wares) => new(2.6f, _ =>
    [
        Box(4.6f, 1.5f, 2.6f, Timber).At(0, 0, -0.5f),
        Props.Posts(4.4f, 4.2f, 2.4f, TimberDark, 0.25f).At(0, 0, 0.3f),
        Model.Repeat(5, i => Wedge(2.9f, 1, 1.04f, i % 2 == 0 ? stripes : Paper).TurnY(90).At(1.04f * (i - 2), 4.1f, 0.6f)),
        Model.Repeat(3, i => Plants.Lump(0.62f, i == 1 ? Yellow : wares, sides: 5).At(1.4f * (i - 1), 1.8f, -1.1f)),
    ]);

    /// <summary>A plain little house, which fills out the town without vying with the buildings that the player raises.</summary>
    public static Prop House(Color roof, float wallHeight = 3.8f) => new(5, climate =>
    {
        var window = Model.Group(Panel(1.6f, 1.7f, Timber), Panel(1.2f, 1.3f, Glass).At(0, 0.2f, -0.04f));
        // The cast rounds down, so a storey counts once it has its full 2.8: walls of 3.8 get one
        // row of windows, 5.6 two, and less than 2.8 none.
        var windows = Model.Repeat((int)(wallHeight / 2.8f), floor => window.Row(2, 3).Up(1.5f + 2.8f * floor));
        return
        [
            Props.Walls(6.4f, wallHeight, 6.4f, wallHeight > 4 ? Color.Lerp(roof, Plaster, 0.6f) : Plaster),
            new Roofs(climate.Season).Gable(6.4f, 3, 6.4f, roof, Plaster).Up(wallHeight),
            windows.OnFront(6.5f),
            windows.OnSides(6.5f),
            Panel(1.7f, 3.1f, TimberDark).At(-1.5f, 0.1f, -3.42f),
            Props.Chimney(3, Brick, 1.1f).At(1.7f, wallHeight + 0.8f, 1.2f),
        ];
    })
    {
        // The smoke shares x = 1.7 and z = 1.2 with the chimney and rises with the walls, so
        // moving the chimney means changing this too.
        Enliven = (node, _) => node.AddFumes(Fumes.Smoke, new Vector3(1.7f, wallHeight + 4, 1.2f)),
    };

    /// <summary>
    /// The tip points along positive x, and the board reaches 1.8 that way but only 1 back from the
    /// post.
    /// </summary>
    private static Model Arrow(Color color) =>
        Extrude([new(-1, -0.4f), new(1.2f, -0.4f), new(1.8f, 0), new(1.2f, 0.4f), new(-1, 0.4f)], 0.2f, color);
}
