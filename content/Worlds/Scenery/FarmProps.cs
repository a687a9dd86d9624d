/*
 * Defines countryside props, each pairing the radius that Obstacles blocks with a function that
 * builds the model for a climate. The properties are created once and shared by all their
 * placings, whereas Field makes a new prop on each call. Moving parts are added through Enliven,
 * not in the model.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Fields, flocks and the other things of the countryside.</summary>
internal static class FarmProps
{
    /// <summary>
    /// The cap starts at 2.4, below the body's top at 2.7, and is wider there, so it overhangs
    /// without a gap. In winter only the cap turns white.
    /// </summary>
    public static Prop Haystack { get; } = new(2.2f, climate =>
    [
        Lathe([new(1.9f, 0), new(2.2f, 1.3f), new(1.6f, 2.7f)], Straw.Darker(0.08f), sides: 7),
        Lathe([new(1.9f, 2.4f), new(0.8f, 3.7f), new(0, 4.1f)], climate.IsWinter ? Snow : Straw, sides: 7),
    ]);

    public static Prop Beehives { get; } = new(2, _ =>
        Model.Group(
            Box(1.4f, 1.7f, 1.4f, Yellow),
            Panel(0.7f, 0.25f, Ink).At(0, 0.4f, -0.72f),
            Taper(1.9f, 0.7f, 1.9f, 0.3f, 0.3f, Paper).Up(1.7f)).Row(2, 2.4f));

    /// <summary>
    /// The body lies along x with the head at -x, so a spot's turn has to allow for that.
    /// </summary>
    public static Prop Sheep { get; } = new(1.6f, _ =>
    [
        Box(0.35f, 0.9f, 0.35f, Ink).At(0.7f, 0, 0.45f).PairX().PairZ(),
        Plants.Lump(1.15f, White).Scaled(1.35f, 0.95f, 1).Up(1.5f),
        Model.Group(
            Box(1, 0.85f, 0.8f, Iron, bevel: 0.2f),
            Box(0.25f, 0.2f, 1.5f, Iron).At(0.25f, 0.55f, 0)).TurnZ(20).At(-1.7f, 1.3f, 0),
    ]);

    /// <summary>
    /// Copies the house, its radius included, and replaces only Enliven.
    /// </summary>
    public static Prop Watermill { get; } = TownProps.House(RoofYellow) with { Enliven = Waterworks.MillWheel };

    /// <summary>
    /// Each drum's top radius equals the next one's foot: 2.5 - 0.22 = 2.28. Four drums of 2.3 on a
    /// base of 1 reach 10.2, where the gallery starts. The door leans by 5 degrees to follow the
    /// taper.
    /// </summary>
    public static Prop Lighthouse { get; } = new(3.4f, _ =>
    [
        Cylinder(3.2f, 1, StoneLight),
        Model.Repeat(
            4,
            i => Lathe([new(2.5f - 0.22f * i, 0), new(2.28f - 0.22f * i, 2.3f)], i % 2 == 0 ? Paper : RoofRed).Up(1 + 2.3f * i)),
        Panel(1.2f, 2, TimberDark).TurnX(5).At(0, 1, -2.36f),
        Cylinder(2.3f, 0.4f, Iron).Up(10.2f),
        Cylinder(1.2f, 2, Lamplight).Up(10.6f),
        Cone(1.7f, 1.6f, RoofRed).Up(12.6f),
    ]);

    /// <summary>A duck pond.</summary>
    public static Prop Pond { get; } = new(10, climate =>
    [
        Prism(Outlines.Blob(9.8f, 3, sides: 16, roughness: 0.06f), 0.2f, climate.IsWinter ? White : climate.Paving),
        Patch(Outlines.Blob(8.8f, 3, sides: 16, roughness: 0.06f), climate.Shallows).Up(0.23f),
        Patch(Outlines.Blob(7, 4, sides: 14, roughness: 0.08f), climate.Water).Up(0.26f),
        climate.IsWinter ? [] : Model.Repeat(4, i => Plants.LilyPads().At(6.6f, 0.3f, 0).TurnY(80 * i)),
        Model.Repeat(5, i => Plants.Reeds().At(9, 0, 0).TurnY(200 + 27 * i)),
    ])
    {
        // The ducks' circle of 4 keeps well inside the water patch of about 7, clear of the lily
        // pads at 6.6.
        Enliven = (node, _) => Wildlife.Ducks(node, new Vector3(0, 0.25f, 0), new Vector2(4)),
    };

    /// <summary>Furrows of flowers in spring and of a harvest in autumn, and of young firs in winter.</summary>
    public static Prop Field(int rows, float length, Color bloom, bool isTall) => new(rows * 1.15f + 1, climate =>
    {
        var earth = climate.IsWinter ? SnowShade : Soil.Lighter(0.1f);
        // Rounds down so that the plants, 2 apart, stay on the furrow: a length of 22 gives 10
        // plants, which span 18.
        int count = (int)(length / 2.1f);
        Vector2[] cabbage = [new(0.8f, 0), new(0.6f, 0.6f), new(0, 0.85f)];
        Vector2[] tulip = [new(0.45f, 0), new(0.85f, 0.7f), new(0, 1.15f)];
        Vector2[] pumpkin = [new(0.6f, 0), new(0.9f, 0.5f), new(0.5f, 1), new(0, 0.9f)];
        Vector2[] sheaf = [new(0.6f, 0), new(1.15f, 1.6f), new(0, 2.1f)];
        // Only tall spring rows use bloom, changing with yellow after every two rows. Winter falls
        // to the last arm, where isTall picks just the colour of the firs.
        Model Crop(int row) => (climate.Season, isTall) switch
        {
            (Season.Spring, false) => Lathe(cabbage, row % 2 == 0 ? Leaf : Grass.Lighter(0.2f), sides: 5),
            (Season.Spring, true) => Lathe(tulip, row / 2 % 2 == 0 ? bloom : Yellow, sides: 5),
            (Season.Autumn, false) => Lathe(pumpkin, row % 2 == 0 ? Orange : Fire, sides: 5),
            (Season.Autumn, true) => Lathe(sheaf, row % 2 == 0 ? Straw : Gold, sides: 5),
            _ => Lathe([new(0.95f, 0), new(0, 2.3f)], isTall ? Pine : LeafDark, sides: 5),
        };

        // Rows are centred on z 0: six of them lie from -5.75 to 5.75. The 2f matters, as
        // whole-number division would push an even number of rows off centre.
        return
        [
            Patch(Outlines.RoundedRectangle(length + 2, rows * 2.3f + 1.4f, 1.2f), earth.Darker(0.1f)),
            Model.Repeat(rows, row => Model
                .Group(
                    Taper(length, 0.4f, 1.9f, length - 0.6f, 1, climate.IsWinter ? Snow : earth),
                    Crop(row).Row(count, 2).Up(0.3f))
                .At(0, 0, 2.3f * (row - (rows - 1) / 2f))),
        ];
    })
    {
        // With the radius this blocks length / 2 + 3 each way: 6 rows of length 22 give 6.1 + 7.9
        // = 14. A field that is short for its rows would go negative, so it stops at 0 and
        // Obstacles uses a round collider.
        HalfLength = MathF.Max(0, length / 2 - rows * 1.15f + 2),
    };
}
