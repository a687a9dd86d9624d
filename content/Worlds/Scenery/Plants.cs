/*
 * Shapes trees, bushes, stones and small growth out of a few solids. Two trees are props to be
 * placed by hand; the methods return models, which Wilds scatters over the land and other props
 * build upon. Callers mostly pass in the colours, and so decide what suits the season. Leafy
 * crowns share Lump, which paints its shading at unit size before it scales, so that large and
 * small crowns shade alike.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Trees, and the small things that grow or lie between them.</summary>
internal static class Plants
{
    public static Prop ShowyTree { get; } = new(2, climate => Broadleaf(climate.Foliage[^1], 3));

    public static Prop Tree { get; } =
        new(2, climate => climate.IsWinter ? Fir(Pine, snowy: true) : Broadleaf(climate.Foliage[0], 3));

    /// <summary>A crown of one to three lumps; woods far from the town make do with one.</summary>
    public static Model Broadleaf(Color leaves, int lumps) =>
    [
        Lathe([new(0.75f, 0), new(0.45f, 4)], Bark, sides: 5),
        Lump(3.1f, leaves).Up(5.8f),
        lumps > 1 ? Lump(2.1f, leaves.Lighter(0.06f)).TurnY(20).At(-2.1f, 4.4f, -1) : [],
        lumps > 2 ? Lump(1.9f, leaves.Darker(0.04f)).TurnY(40).At(2.1f, 4.6f, -0.8f) : [],
    ];

    /// <summary>
    /// The crown is a lump of radius 2 stretched to 2.3 times its height. It starts near 6 - 0.75 *
    /// 4.6 = 2.55, below the trunk's end at 3, so the open top of the trunk stays buried.
    /// </summary>
    public static Model Poplar(Color leaves) =>
        [Lathe([new(0.5f, 0), new(0.4f, 3)], Bark, sides: 4), Lump(2, leaves).Scaled(1, 2.3f, 1).Up(6)];

    /// <summary>
    /// Three cones stand one above another, each narrower, paler and turned 20 degrees further. The
    /// last starts at 1.5 + 2 * 2.3 = 6.1 and ends at 10.5; FestiveTree sets its star by that
    /// height.
    /// </summary>
    public static Model Fir(Color needles, bool snowy) =>
    [
        Lathe([new(0.6f, 0), new(0.5f, 2)], Bark, sides: 4),
        Model.Repeat(3, tier =>
        {
            float radius = 3.2f - 0.8f * tier;
            var boughs = Lathe([new(radius, 0), new(0, 4.4f)], needles.Lighter(0.07f * tier), sides: 7);
            // The snow must lie outside the boughs to be seen. At height 1.5 the boughs have
            // narrowed to about 0.66 of their radius, while the snow starts at 0.74 and also ends
            // 0.2 higher.
            var snow = snowy ? Lathe([new(radius * 0.74f, 1.5f), new(0, 4.6f)], Snow, sides: 7).TurnY(25) : [];
            return Model.Group(boughs, snow).TurnY(20 * tier).Up(1.5f + 2.3f * tier);
        }),
    ];

    public static Model Shrub(Color leaves) =>
        [Lump(1.4f, leaves, sides: 6).Up(0.8f), Lump(1, leaves.Lighter(0.08f), sides: 5).At(1.4f, 0.5f, -0.4f)];

    /// <summary>
    /// The smaller stone takes the next seed, so callers that want distinct shapes should pass
    /// seeds at least two apart, as Wilds does with 1, 4 and 8. In winter, faces within about 41
    /// degrees of level turn white.
    /// </summary>
    public static Model Boulders(Climate climate, int seed) => Model
        .Group(
            Rock(3.2f, 2.2f, 2.8f, climate.Cliff.Lighter(0.12f), seed, sides: 5),
            Rock(1.6f, 1, 1.5f, climate.Cliff, seed + 1, sides: 4).At(1.9f, 0, -0.8f))
        .Painted((_, normal, color) => climate.IsWinter && normal.Y > 0.75f ? Snow : color);

    public static Model Pebble(Color color) =>
        Lathe([new(0.55f, 0), new(0.35f, 0.35f), new(0, 0.45f)], color, sides: 4).Scaled(1.3f, 1, 1);

    /// <summary>Blades that are lit like the ground they grow from. They face the camera, so turn them only a little.</summary>
    public static Model Tuft(Color color)
    {
        var builder = new MeshBuilder();
        var normal = Vector3.Normalize(new Vector3(0, 1, -0.3f));
        // Blades -1, 0 and 1 have feet 0.44 wide but only 0.3 apart, so they overlap into one
        // tuft. The outer tips lean out to 0.75 and stay lower than the middle one.
        for (int blade = -1; blade <= 1; blade++)
        {
            builder.Triangle(
                builder.Vertex(new(blade * 0.3f - 0.22f, 0, 0), normal, color),
                builder.Vertex(new(blade * 0.3f + 0.22f, 0, 0), normal, color),
                builder.Vertex(new(blade * 0.75f, blade == 0 ? 1.3f : 0.9f, 0.3f), normal, color.Lighter(0.1f)));
        }

        return builder.ToModel();
    }

    /// <summary>
    /// Each flower is moved outwards before it is turned, so the turn swings it round the middle:
    /// the three stand 0.6, 0.85 and 1.1 away. Yellow petals get an orange heart, as a gold one
    /// would hardly show.
    /// </summary>
    public static Model Flowers(Color petals) => Model.Repeat(3, i =>
        Model.Group(Disc(0.42f, petals, sides: 5), Disc(0.18f, petals == Yellow ? Orange : Gold, sides: 3).Up(0.04f))
            .At(0, 0.3f + 0.1f * i, 0.6f + 0.25f * i).TurnY(125 * i));

    /// <summary>
    /// The first turn spins a leaf on the spot; the second, after the move, carries it round the
    /// middle.
    /// </summary>
    public static Model FallenLeaves(Color color) => Model.Repeat(4, i =>
        Patch([new(-0.5f, 0), new(0, 0.3f), new(0.5f, 0), new(0, -0.3f)], color)
            .TurnY(50 * i).At(0, 0.03f, 0.5f + 0.4f * i).TurnY(110 * i));

    public static Model Drift(Color snow) => Lathe([new(1.3f, 0), new(0.7f, 0.4f), new(0, 0.5f)], snow, sides: 5, smooth: true);

    public static Model Toadstools() => Model.Repeat(2, i => Model
        .Group(Lathe([new(0.25f, 0), new(0.2f, 0.7f)], Paper, sides: 4), Dome(0.65f, Red, sides: 6).Scaled(1, 0.7f, 1).Up(0.6f))
        .Scaled(1 - 0.35f * i).At(i, 0, -0.4f * i));

    /// <summary>
    /// The stems lean by -12, 0 and 12 degrees, and the middle one is sunk by 0.3 so that the heads
    /// differ in height. Each stem ends at 2.4, inside its head.
    /// </summary>
    public static Model Reeds() => Model.Repeat(3, i => Model
        .Group(
            Lathe([new(0.16f, 0), new(0.05f, 2.4f)], LeafDark, sides: 3),
            Lathe([new(0.2f, 2), new(0.2f, 2.7f), new(0, 2.9f)], Bark, sides: 3))
        .TurnZ(12 * i - 12).At(0.5f - 0.5f * i, -0.3f * (i % 2), 0.3f * i));

    public static Model LilyPads() =>
    [
        Disc(0.9f, Leaf, sides: 6),
        Disc(0.6f, LeafDark, sides: 6).At(1.4f, 0, 0.6f),
        Cone(0.15f, 0.4f, Pink, sides: 5, top: 0.45f),
    ];

    public static Model Floe(int seed) => Prism(Outlines.Blob(1.3f, seed, sides: 5, roughness: 0.3f), 0.3f, Snow, Ice);

    /// <summary>A faceted ball of leaves, paler towards the top.</summary>
    public static Model Lump(float radius, Color leaves, int sides = 7) =>
        Lathe([new(0.55f, -0.75f), new(1, -0.2f), new(0.9f, 0.42f), new(0.48f, 0.86f), new(0, 0.98f)], leaves, sides)
            .Painted((at, _, color) => at.Y > 0 ? Color.Lerp(color, Paper, at.Y * 0.16f) : color.Darker(-at.Y * 0.2f))
            .Scaled(radius);
}
