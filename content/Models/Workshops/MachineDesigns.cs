/*
 * Describes each machine as a fixed frame, moving parts, a stroke time and fumes, which Machine
 * turns into scene objects and an animation graph. A part is modelled around its pivot, and its
 * name becomes its node's path, so names must differ within a design. One stroke fills the working
 * loop and three fill the closing clip, so a spin per stroke has to leave the part looking as it
 * began, or the loop would jump.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Props;
using static Tarqoon.Content.Models.Workshops.Motions;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>The works of the six machines, each about 4.5 wide.</summary>
internal static class MachineDesigns
{
    /// <summary>
    /// Ids outside 1 to 6 throw, and Machine asks for the design before it creates any object.
    /// </summary>
    public static MachineDesign For(int buildMaterialId) => buildMaterialId switch
    {
        1 => Saw(),
        2 => JoinersHammer(),
        3 => BrickPress(),
        4 => TileKiln(),
        5 => RollingMill(),
        6 => Crucible(),
        _ => throw new ArgumentOutOfRangeException(nameof(buildMaterialId)),
    };

    /// <summary>
    /// The log slides from -0.9 to 0.9 and back, resting on the table and passing just in front of
    /// the blade. The blade makes one whole turn a stroke.
    /// </summary>
    private static MachineDesign Saw() => new(
        [
            Table(Red, Plank),
            Box(1.5f, 3.4f, 1.1f, Red, bevel: 0.2f).At(0, 0.4f, 1.5f),
            Wheel(0.25f, 1.4f, Iron, sides: 6).At(0, 3.3f, 0.6f),
        ],
        [
            new(
                "Blade",
                [Extrude(Outlines.Star(2.1f, 1.65f, 12), 0.14f, White, Steel), Wheel(1.3f, 0.2f, Slate), Flywheel(0.75f, Yellow)],
                new(0, 3.3f, 0.2f),
                Spin(0, 0, -360)),
            new("Log", Log(0.6f, 2.6f).TurnY(90), new(-0.9f, 2.6f, -0.6f), Slide(1.8f, 0, 0)),
        ],
        StrokeSeconds: 1,
        Fumes.Chips(CutWood),
        new(0.6f, 3, -0.6f));

    /// <summary>
    /// The hammer's head hangs to 1.35 below a pivot at 3.7, so it lands at 2.35, exactly the top
    /// of the 0.3 thick arch on the table at 2.05. The cog has a tooth every 45 degrees, so its 90
    /// a stroke moves it on by two teeth.
    /// </summary>
    private static MachineDesign JoinersHammer() => new(
        [
            Table(RoofBlue, Plank),
            Prism(Outlines.Arch(1.9f, 2.7f, 4), 0.3f, Green, White).TurnY(90).At(-0.7f, 2.05f, -0.4f),
            Taper(1.2f, 2.6f, 1.7f, 0.7f, 1.4f, RoofBlue).At(-1.6f, 2, 0),
        ],
        [
            new(
                "Hammer",
                [
                    Box(3.2f, 0.55f, 0.55f, TimberDark).At(1.2f, -0.27f, 0),
                    Box(1.4f, 2, 1.4f, Steel, bevel: 0.25f).At(2.5f, -1.35f, 0),
                ],
                new(-1.6f, 3.7f, -0.3f),
                Strike(48)),
            new(
                "Cog",
                [Extrude(Outlines.Gear(1.15f, 0.85f, 8), 0.35f, Gold, Orange), Wheel(0.35f, 0.5f, Iron, 6)],
                new(-1.6f, 3.7f, -1),
                Spin(0, 0, 90)),
        ],
        StrokeSeconds: 0.7f,
        Fumes.Chips(Plank),
        new(0.9f, 2.4f, -0.5f));

    /// <summary>
    /// The ram drops from 3.9 to 2.6, just clear of the brick's top at 2.55. Its rod then still
    /// ends at 5.4, inside the crossbeam that starts at 5.2. The screw looks the same after half a
    /// turn.
    /// </summary>
    private static MachineDesign BrickPress() => new(
        [
            Table(Teal, Steel),
            Box(2, 0.55f, 1.5f, Red).At(0, 2, -0.5f),
            Box(0.7f, 3.6f, 0.9f, Teal).At(1.7f, 2, 0.3f).PairX(),
            Box(4.4f, 0.8f, 1.1f, Teal, bevel: 0.2f).At(0, 5.2f, 0.3f),
        ],
        [
            new(
                "Ram",
                [Box(2.4f, 0.6f, 1.7f, Yellow), Cylinder(0.35f, 2.2f, Steel, sides: 6).At(0, 0.6f, 0.4f)],
                new(0, 3.9f, -0.1f),
                Slide(0, -1.3f, 0)),
            new("Screw", Flywheel(1.4f, Yellow).TurnX(90), new(0, 6.5f, 0.3f), Spin(0, 180, 0)),
        ],
        StrokeSeconds: 0.9f,
        Fumes.Chips(Clay),
        new(0, 2.6f, -1));

    /// <summary>
    /// Both pivots are at the base, so the flame and bellows swell upwards, and in step. The flame
    /// grows to 1.2 * 1.9 = 2.28, which still fits the mouth's height of 2.5.
    /// </summary>
    private static MachineDesign TileKiln() => new(
        [
            Lathe([new(2.15f, 0.4f), new(2.15f, 2.4f), new(1.7f, 3.8f), new(0.8f, 4.7f), new(0.65f, 5.8f)], Plaster, sides: 10),
            Lathe([new(2.2f, 1.9f), new(2.2f, 2.45f), new(2, 3.1f)], Blue, sides: 10),
            Cylinder(0.9f, 0.5f, Blue).Up(5.6f),
            Disc(0.55f, Ink, sides: 8).Up(6.13f),
            Extrude(Outlines.Arch(2.7f, 3), 1.2f, RoofBlue).At(0, 0.4f, -1.6f),
            Plate(Outlines.Arch(1.9f, 2.5f), Ink).At(0, 0.45f, -2.23f),
        ],
        [
            new("Flame", Flame(), new(0, 0.5f, -2.3f), Swell(1.15f, 1.9f, 1)),
            new(
                "Bellows",
                [
                    Model.Repeat(3, i => Cone(0.85f, 0.4f, Red, top: 0.6f).Up(0.4f * i)),
                    Cylinder(0.9f, 0.2f, Plank).Up(1.2f),
                ],
                new(-2.4f, 1.9f, 1.3f),
                Swell(0.9f, 1.9f, 0.9f)),
        ],
        StrokeSeconds: 0.6f,
        Fumes.Steam,
        new(0, 6.2f, 0));

    /// <summary>
    /// The roller's underside is at 3.8 - 1.15 = 2.65 and the bar's top at 2.55, so the bar slides
    /// through without touching. It is painted in its own coordinates, so the yellow half travels
    /// with it.
    /// </summary>
    private static MachineDesign RollingMill() => new(
        [
            Table(Orange, Iron),
            Taper(2.4f, 3.2f, 0.7f, 1.5f, 0.7f, Orange).At(0, 2, 1.3f),
            Cylinder(0.35f, 1.2f, Iron, sides: 6).At(0, 5.2f, 1.3f),
            Panel(0.45f, 0.9f, Ink).Row(4, 0.95f).At(0, 0.7f, -1.54f),
        ],
        [
            new(
                "Roller",
                [Wheel(1.15f, 2, Steel, sides: 8), Flywheel(1.4f, Red).At(0, 0, -1.15f)],
                new(0, 3.8f, 0),
                Spin(0, 0, 180)),
            new(
                "Bar",
                Box(3, 0.5f, 1, Fire).Painted((at, _, color) => at.X > 0 ? Yellow : color),
                new(-1.1f, 2.05f, -0.7f),
                Slide(2.2f, 0, 0)),
        ],
        StrokeSeconds: 0.9f,
        Fumes.Sparks,
        new(0.9f, 2.6f, -0.8f));

    /// <summary>
    /// The negative tip leans the pot to the right, over the mould. The melt is only 0.1 high at
    /// rest and swells 22 times to 2.2, reaching from 1.7 up to the pot's pivot at 3.9. Both follow
    /// the same curve, so the stream is tallest when the pot is tipped furthest.
    /// </summary>
    private static MachineDesign Crucible() => new(
        [
            Box(2.3f, 1.3f, 2.6f, Iron, bevel: 0.2f).At(1, 0.4f, -0.4f),
            Patch(Outlines.Gear(0.95f, 0.65f, 7), Yellow).At(1, 1.74f, -0.4f),
            Taper(1.8f, 4, 0.5f, 0.6f, 0.5f, RoofPurple).At(-0.9f, 0.4f, 1.5f).PairZ(),
            Flywheel(0.8f, Gold).At(-0.9f, 3.9f, -1.9f),
        ],
        [
            new(
                "Pot",
                [
                    Lathe([new(0, -1.4f), new(0.9f, -1.3f), new(1.35f, -0.2f), new(1.3f, 1.1f)], Iron, smooth: true),
                    Torus(1.3f, 0.22f, Steel, sides: 8, tubeSides: 4).Up(1.1f),
                    Disc(1.2f, Fire, sides: 8).Up(1),
                    Disc(0.75f, Yellow, sides: 8).Up(1.04f),
                ],
                new(-0.9f, 3.9f, 0),
                Tip(-55)),
            new("Melt", Cone(0.4f, 0.1f, Yellow, sides: 5, top: 0.22f), new(0.9f, 1.7f, -0.3f), Swell(1, 22, 1)),
        ],
        StrokeSeconds: 1.3f,
        Fumes.Sparks,
        new(1, 1.9f, -0.4f));

    /// <summary>
    /// The top surface is at 1.65 + 0.4 = 2.05, the height on which the designs that use it base
    /// their parts.
    /// </summary>
    private static Model Table(Color color, Color top) =>
        [Box(4, 1.3f, 3, color).Up(0.4f), Box(4.4f, 0.4f, 3.4f, top, bevel: 0.12f).Up(1.65f)];

    /// <summary>A spoked wheel that faces the front.</summary>
    private static Model Flywheel(float radius, Color color) =>
    [
        Torus(radius, 0.22f, color, sides: 8, tubeSides: 3).TurnX(90),
        Model.Repeat(2, i => Box(0.26f, 2 * radius - 0.2f, 0.3f, color).Up(0.1f - radius).TurnZ(90 * i)),
    ];

    private static Model Flame()
    {
        // Only the right half is outlined and then mirrored. The smaller yellow copy shares its
        // base at height 0, and sits 0.04 in front so that it is not hidden.
        var tongues = Plate([new(0, 0), new(0.7f, 0), new(0.65f, 0.85f), new(0.3f, 0.55f), new(0, 1.2f)], Fire).PairX();
        return [tongues, tongues.Painted(Yellow).Scaled(0.55f).At(0, 0, -0.04f)];
    }
}
