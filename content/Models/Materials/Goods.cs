/*
 * Models the three raw and six finished goods that are carried and keeps one mesh of each. Private
 * builders put solids together, the type initialiser turns each model into a mesh once, and Raw
 * and Build then hand out that shared mesh by id. Ids count from 1, so 0 or an id past the end
 * throws. Crystal returns a model instead, since the ore deposit builds with it too.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Materials;

/// <summary>The pieces that workers carry. Each stands on the origin and is about 2 units across.</summary>
public static class Goods
{
    public const int RawCount = 3;
    public const int BuildCount = 6;

    /// <summary>
    /// The order here is the id: Raw(2) reads s_Raw[1], the clay lump. RawCount has to grow with
    /// this list, as the compiler does not compare the two.
    /// </summary>
    private static readonly Mesh[] s_Raw = [.. new[] { TimberLog(), ClayLump(), OreChunk() }.Select(model => model.ToMesh())];

    private static readonly Mesh[] s_Build =
        [.. new[] { Planks(), Door(), Bricks(), RoofTiles(), Girder(), Cog() }.Select(model => model.ToMesh())];

    /// <summary>What the line with this id, from 1, is fed with: timber, clay or ore.</summary>
    public static Mesh Raw(int id) => s_Raw[id - 1];

    /// <summary>By id from 1: planks and doors from timber, bricks and roof tiles from clay, girders and cogs from ore.</summary>
    public static Mesh Build(int id) => s_Build[id - 1];

    /// <summary>A pointed crystal, in the colour that tells ore from plain rock.</summary>
    internal static Model Crystal(float radius, float height) =>
    [
        Lathe([new(radius * 0.7f, 0), new(radius, height * 0.68f)], Purple, sides: 5),
        Lathe([new(radius, height * 0.68f), new(0, height)], Purple.Lighter(0.45f), sides: 5),
    ];

    private static Model TimberLog() =>
        [Log(0.65f, 2.2f).TurnY(90).Up(0.6f), Rod(new(0.2f, 0.9f, 0), new(0.45f, 1.5f, -0.15f), 0.18f, Bark, sides: 4)];

    private static Model ClayLump() =>
        [Rock(1.9f, 1.25f, 1.6f, Clay, 5), Rock(1, 0.8f, 1, Brick, 6, sides: 4).At(0.55f, 0, -0.45f)];

    private static Model OreChunk() =>
    [
        Rock(1.8f, 1, 1.6f, Iron, 7, sides: 5),
        Crystal(0.42f, 1.4f).TurnZ(15).Up(0.4f),
        Crystal(0.32f, 1.1f).TurnZ(-40).At(0.25f, 0.4f, -0.3f),
    ];

    private static Model Planks() =>
    [
        Model.Repeat(3, i => Box(2.5f, 0.28f, 1.2f, i == 1 ? Plank : CutWood).At(i == 1 ? 0.18f : -0.08f, 0.34f * i, 0)),
        Box(0.22f, 1.02f, 1.28f, TimberDark).At(0.6f, -0.02f, 0).PairX(),
    ];

    private static Model Door()
    {
        // Built for the -z side only; PairZ mirrors it to the back. The frame is 0.36 thick, so
        // its face is at -0.18, and the plates at -0.2 and -0.22 share no plane with it or each
        // other.
        Model face =
        [
            Plate(Outlines.Arch(1.3f, 1.9f, 4), Green).At(0, 0.14f, -0.2f),
            Plate(Outlines.Circle(0.36f, 6), Glass).At(0, 1.45f, -0.22f),
            Sphere(0.16f, Gold, sides: 4).At(0.38f, 0.8f, -0.28f),
        ];
        return Model.Group(
            Extrude(Outlines.Arch(1.7f, 2.25f, 4), 0.36f, White, Plank),
            face.PairZ()).TurnX(25).At(0, 0.08f, -0.45f);
    }

    private static Model Bricks()
    {
        var holes = Disc(0.11f, Red.Darker(0.55f), sides: 4).Row(3, 0.32f).Up(0.58f);
        // Within this method the name means this local function and hides the palette colour
        // Brick.
        Model Brick(Color color) => [Box(1.15f, 0.56f, 0.95f, color), holes];

        return
        [
            Box(1.1f, 1.1f, 0.88f, Plaster).Up(0.05f),
            Brick(Red.Darker(0.12f)).Row(2, 1.27f),
            Brick(Red).Up(0.7f),
        ];
    }

    private static Model RoofTiles()
    {
        // Out along the outer arc and back along the inner one, so that the outline closes without
        // crossing itself. The inner ends are 0.85 * sin 25° = 0.36 up, which is how far the
        // lowest tile is let down.
        Vector2[] curve = [.. Outlines.Arc(1.1f, 25, 155, 4), .. Outlines.Arc(0.85f, 155, 25, 4)];
        return Model.Repeat(
            3,
            i => Extrude(curve, 1.5f, Blue.Lighter(0.45f), i == 1 ? RoofBlue : Blue).At(0, 0.32f * i - 0.36f, 0.28f * (i - 1)));
    }

    /// <summary>
    /// The top flange ends at 1.1 + 0.22 = 1.32, so the discs at 1.34 lie just above it.
    /// </summary>
    private static Model Girder() =>
    [
        Box(2.5f, 0.22f, 1.15f, Steel),
        Box(2.5f, 0.9f, 0.3f, Slate).Up(0.2f),
        Box(2.5f, 0.22f, 1.15f, Steel).Up(1.1f),
        Disc(0.13f, Iron, sides: 5).Row(4, 0.6f).At(0, 1.34f, 0.3f).PairZ(),
    ];

    private static Model Cog() =>
        Model.Group(
            Extrude(Outlines.Gear(1.15f, 0.8f, 7), 0.5f, Gold, Orange),
            Wheel(0.36f, 0.56f, TimberDark, sides: 6)).TurnX(30).Up(1.1f);
}
