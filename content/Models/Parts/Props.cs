/*
 * Puts small props together from the primitives of Solids and, for steps and crates, the wall
 * pieces of Fittings. The methods share no state and take sizes and colours as arguments. Apart
 * from Log, props are built upwards from y = 0, so a caller only has to move or mirror the result.
 * Palette colours matter beyond their looks, because Weather later picks out what to recolour by
 * exact equality.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Parts;

/// <summary>The small things that stand on and around buildings.</summary>
public static class Props
{
    /// <summary>Walls on a stone footing.</summary>
    public static Model Walls(float width, float height, float depth, Color color, Color? footing = null) =>
        [Box(width, height, depth, color), Box(width + 0.3f, 0.9f, depth + 0.3f, footing ?? Stone)];

    /// <summary>A post at each corner of a block.</summary>
    public static Model Posts(float width, float height, float depth, Color color, float thickness = 0.7f) =>
        Box(thickness, height, thickness, color)
            .At((width - thickness) / 2 + 0.18f, 0, (depth - thickness) / 2 + 0.18f).PairX().PairZ();

    /// <summary>
    /// The cap ends at height - 0.5 + 0.55 = height + 0.05, and the flue tile lies 0.04 above that
    /// so the cap doesn't hide it. The tile must be Ink, which Weather keeps free of snow.
    /// </summary>
    public static Model Chimney(float height, Color color, float width = 1.5f) =>
    [
        Box(width, height, width, color),
        Box(width + 0.5f, 0.55f, width + 0.5f, color.Lighter(0.25f)).Up(height - 0.5f),
        Tile(width - 0.4f, width - 0.4f, Ink).Up(height + 0.09f),
    ];

    /// <summary>A paved or grassy yard under a building.</summary>
    public static Model Yard(float width, float depth, Color color) =>
        Prism(Outlines.RoundedRectangle(width, depth, 1.4f, steps: 2), 0.15f, color, color.Darker(0.15f));

    /// <summary>Stairs that climb towards +z and end at z = 0.</summary>
    public static Model Steps(float width, int count, Color color) =>
        Model.Repeat(count, i => Fittings.Relief(width + 0.5f * i, 0.4f * (count - i), 0.6f * (i + 1), color));

    public static Model Column(float height, Color color) =>
    [
        Lathe([new(0.55f, 0), new(0.45f, height)], color, sides: 6, smooth: true),
        Box(1.2f, 0.4f, 1.2f, color),
        Box(1.2f, 0.4f, 1.2f, Gold).Up(height - 0.4f),
    ];

    /// <summary>
    /// The hoop's radius of 0.96 keeps it outside the staves, which bulge to 0.92. The lid lies
    /// 0.05 below the rim, where the staves are about 0.716 wide, so 0.72 just reaches them.
    /// </summary>
    public static Model Barrel() =>
    [
        Lathe([new(0.7f, 0), new(0.92f, 0.7f), new(0.92f, 1.3f), new(0.7f, 2)], Timber, sides: 7),
        Lathe([new(0.96f, 0.85f), new(0.96f, 1.15f)], Iron, sides: 7),
        Disc(0.72f, Plank, sides: 7).Up(1.95f),
    ];

    public static Model Crate(float size = 1.7f)
    {
        // Margins of 0.14 above and below the 0.72 panel centre it on the side. OnFront gets size
        // + 0.05, which leaves the panel 0.025 clear of the box, and Ring repeats it on all four
        // sides.
        var side = Model.Group(Panel(size * 0.72f, size * 0.72f, Timber), Panel(size * 0.18f, size * 0.72f, Plank).Out(0.02f));
        return [Box(size, size, size, Plank), side.Up(size * 0.14f).OnFront(size + 0.05f).Ring(4)];
    }

    /// <summary>
    /// The profile narrows to a neck at 1.5, flares again, then dips to the axis at 1.8, which
    /// closes the mouth.
    /// </summary>
    public static Model Sack() =>
        Lathe(
            [new(0.6f, 0), new(0.85f, 0.6f), new(0.25f, 1.5f), new(0.45f, 1.85f), new(0, 1.8f)],
            Sandstone,
            sides: 6,
            smooth: true);

    public static Model Pumpkin() =>
        [Sphere(0.75f, Orange, sides: 6).Scaled(1, 0.75f, 1).Up(0.5f), Cone(0.18f, 0.5f, LeafDark, sides: 3).Up(0.95f)];

    /// <summary>A log centred on the origin that lies along z.</summary>
    public static Model Log(float radius, float length) =>
    [
        Wheel(radius, length, Timber.Darker(0.08f), sides: 7),
        Disc(radius * 0.8f, CutWood, 7).Up(length / 2 + 0.03f).TurnX(90).PairZ(),
    ];

    /// <summary>
    /// Painted in exactly Leaf at the end, since Weather would pass over any other shade in autumn
    /// and winter.
    /// </summary>
    public static Model Bush(float size, int seed) => Rock(size, size * 0.85f, size, Leaf, seed, sides: 5).Painted(Leaf);

    /// <summary>A small clipped fir in a tub.</summary>
    public static Model Topiary() =>
        [Box(1, 0.7f, 1, Brick), Cone(0.95f, 1.7f, Pine, sides: 6).Up(0.8f), Cone(0.65f, 1.4f, Pine, sides: 6).Up(1.8f)];

    public static Model Flag(float height, Color color) =>
    [
        Box(0.2f, height, 0.2f, Steel),
        Extrude([new(0, 0), new(2.3f, -0.1f), new(1.6f, 0.65f), new(2.3f, 1.4f), new(0, 1.4f)], 0.1f, color).Up(height - 1.5f),
    ];

    /// <summary>
    /// The height is that of the post alone; lamp and cap add 0.9 + 0.5 on top.
    /// </summary>
    public static Model Lantern(float height) =>
    [
        Box(0.25f, height, 0.25f, Iron),
        Taper(0.55f, 0.9f, 0.55f, 0.85f, 0.85f, Lamplight).Up(height),
        Taper(1.1f, 0.5f, 1.1f, 0, 0, Iron).Up(height + 0.9f),
    ];

    /// <summary>A picket fence along x.</summary>
    public static Model Pickets(int count, Color color) =>
    [
        Extrude(
            [new(-0.25f, 0), new(0.25f, 0), new(0.25f, 1.5f), new(0, 1.9f), new(-0.25f, 1.5f)],
            0.18f,
            color).Row(count, 0.9f),
        Box(count * 0.9f, 0.3f, 0.15f, color).At(0, 0.8f, 0.15f),
    ];

    public static Model Bell() =>
        Lathe([new(0.95f, 0), new(0.6f, 0.5f), new(0.5f, 1.2f), new(0, 1.5f)], Gold, sides: 7, smooth: true);
}
