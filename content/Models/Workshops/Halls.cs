/*
 * Assembles the sawmill, brickworks and foundry from smaller models, each built standing around
 * its own origin and then moved to its place in the yard. The Roofs argument supplies the gables
 * and dormers. The chimney positions are in the coordinates of the finished building, and the
 * building methods read them to place the stacks, so they need no further shift by the hall's own
 * offset.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Fittings;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>The three workshop buildings, placed along the back of their yard.</summary>
internal static class Halls
{
    /// <summary>
    /// The sawmill's stack takes both its place and its height from this value, so changing it
    /// moves the stack and its mouth together.
    /// </summary>
    public static Vector3 SawmillChimney => new(-2.6f, 11.6f, 5);

    /// <summary>
    /// Only x and z place the kiln. Its height is built from fixed numbers that end at about 13.3,
    /// so a change to y here must be matched there.
    /// </summary>
    public static Vector3 BrickworksChimney => new(7, 13.4f, 3.7f);

    /// <summary>
    /// As with the kiln, y does not drive the furnace, whose rim is modelled to end at 14.6.
    /// </summary>
    public static Vector3 FoundryChimney => new(7.6f, 14.6f, 3.9f);

    /// <summary>
    /// The paddles reach 3.1 from the hub, so at this height their tips come down to 0.4, below the
    /// water's surface at 0.84.
    /// </summary>
    public static Vector3 WaterWheelHub => new(7.4f, 3.5f, 2);

    public static Model Sawmill(Roofs roofs)
    {
        // Logs of radius 0.6 are stacked only 1 apart, so that they overlap and leave no gaps, and
        // they alternate in shade.
        Model Logs(float length, int count) =>
            Model.Repeat(
                count,
                i => Wheel(0.6f, length, i % 2 == 0 ? Timber : Timber.Lighter(0.14f), 6, ends: CutWood).Up(0.6f + i));

        // The front logs are raised by 0.2 and the side logs lowered by 0.2, which staggers them
        // at the corners as in a log cabin. The front logs stand out to 3 from the middle, so the
        // doorway is set at a depth of 5.9 and not at the box's 5.4.
        Model mill =
        [
            Box(8.4f, 6.4f, 5.4f, Timber),
            Logs(9.8f, 6).TurnY(90).At(0, 0.2f, -2.4f),
            Logs(6.6f, 6).At(3.9f, -0.2f, 0).PairX(),
            roofs.Gable(8.6f, 3.8f, 5.8f, RoofGreen, Plank, TimberDark).Up(6.4f),
            Model.Group(
                Relief(3.6f, 4.6f, 0.3f, TimberDark),
                Panel(2.8f, 4.2f, Ink).Out(0.34f),
                Model.Group(
                    Relief(1.5f, 4.2f, 0.45f, RoofRed),
                    Panel(1.5f, 0.3f, White).At(0, 2, -0.49f)).At(1.15f, 0, 0).PairX(),
                Extrude(Outlines.Star(1.6f, 1.25f, 12), 0.3f, White, Steel).At(0, 7.3f, -0.4f),
                Medallion(0.35f, Gold, Red).At(0, 7.3f, -0.45f)).OnFront(5.9f),
        ];
        // The rows hold 3, 2 and 1 logs at heights of 0.85, 2.1 and 3.35, which makes a pyramid.
        Model shed =
        [
            Posts(5.4f, 5, 4.4f, TimberDark, 0.55f),
            roofs.SideGable(5.6f, 1.8f, 3.8f, RoofGreen, Plank, TimberDark).At(0, 5, 0.4f),
            Model.Repeat(3, row => Log(0.78f, 5).Row(3 - row, 1.5f).At(0, 0.85f + 1.25f * row, -0.6f)),
        ];
        // The water lies 0.04 above the stone, because surfaces at the same height would flicker.
        Model race =
        [
            Box(6, 0.8f, 3.4f, Stone),
            Tile(5.2f, 2.6f, Water).Up(0.84f),
            Box(5.6f, 5.2f, 3.2f, StoneLight).At(-0.4f, 0, 2.9f),
            roofs.SideGable(5.6f, 1.7f, 3.2f, RoofGreen, StoneLight, TimberDark).At(-0.4f, 5.2f, 2.9f),
        ];
        var chimney = Chimney(SawmillChimney.Y, StoneLight).At(SawmillChimney.WithY(0));
        return [mill.At(0, 0, 3.7f), shed.At(-7.4f, 0, 3.9f), race.At(7.5f, 0, 2), chimney];
    }

    /// <summary>
    /// Modelled around its hub and kept out of the sawmill's model, so that it can turn by itself.
    /// Ten paddles stand 36 degrees apart, and three bars through the middle, 60 degrees apart,
    /// look like six spokes.
    /// </summary>
    public static Model WaterWheel() =>
    [
        Torus(2.5f, 0.3f, Timber, sides: 10, tubeSides: 4, smooth: false).TurnX(90).At(0, 0, 0.6f).PairZ(),
        Model.Repeat(10, i => Box(0.22f, 1.2f, 1.3f, Plank).Up(1.9f).TurnZ(36 * i)),
        Model.Repeat(3, i => Box(0.35f, 4.8f, 0.3f, TimberDark).At(0, -2.4f, -0.6f).TurnZ(60 * i)),
        Wheel(0.6f, 1.9f, Red, sides: 6),
    ];

    public static Model Brickworks(Roofs roofs)
    {
        var dormer = roofs.Dormer(RoofYellow, Plaster, Timber);
        Model hall =
        [
            Walls(13, 6.2f, 5.6f, Brick),
            Posts(13, 6.2f, 5.6f, Sandstone),
            roofs.SideGable(13, 3.4f, 5.6f, RoofBlue, Brick, Plaster).Up(6.2f),
            dormer.Row(2, 7).At(0, 6.9f, -2.7f),
            Model.Group(
                Masonry(12, 5, Clay, 12),
                Door(2.6f, 4.2f, Teal, Sandstone),
                ArchedWindow(1.6f, 2.5f, Sandstone).At(4, 2, 0).PairX())
                .OnFront(5.6f),
            Model.Group(Masonry(5, 5, Clay), RoundWindow(0.9f, Sandstone).Up(4.6f)).OnSides(13),
        ];
        // Each lathe point is a radius and a height. The plaster bands are slightly wider than the
        // kiln where they sit, 3.36 against about 3.28 at a height of 3.2, or they would vanish
        // inside it. The two fire plates step outwards by 0.04 for the same reason.
        Model kiln =
        [
            Lathe([new(3, 0), new(3.3f, 3.4f), new(2.8f, 6.2f), new(1.4f, 9.2f), new(1.05f, 13)], Clay, sides: 10),
            Lathe([new(3.36f, 3.2f), new(3.28f, 3.9f)], Plaster, sides: 10),
            Lathe([new(1.5f, 9.1f), new(1.4f, 9.9f)], Plaster, sides: 10),
            Cylinder(1.4f, 0.7f, Brick, sides: 10).Up(12.6f),
            Disc(0.9f, Ink, sides: 10).Up(13.34f),
            Extrude(Outlines.Arch(2.8f, 3.2f), 1.2f, Brick).Out(2.7f),
            Plate(Outlines.Arch(1.8f, 2.6f), Fire).Out(3.34f),
            Plate(Outlines.Arch(1, 1.5f), Yellow).Out(3.38f),
        ];
        return [hall.At(-3.2f, 0, 3.8f), kiln.At(BrickworksChimney.WithY(0))];
    }

    public static Model Foundry(Roofs roofs)
    {
        var wall = Color.Lerp(Slate, RoofBlue, 0.5f);
        // Has no walls of its own, since it rests on the hall's, which are 7 high. A pair at 4.8
        // to either side with the middle block between them fills the width of 14.4.
        Model bay =
        [
            roofs.Gable(4.8f, 2.3f, 5.6f, Orange, wall, Steel).Up(7),
            Window(2.6f, 2.2f, Steel).Up(3.2f).OnFront(5.6f),
            Plate(Outlines.Circle(0.55f, 8), Glass).Up(7.6f).OnFront(5.7f),
        ];
        Model hall =
        [
            Walls(14.4f, 7, 5.6f, wall, Iron),
            Posts(14.4f, 7, 5.6f, Steel),
            bay.At(4.8f, 0, 0).PairX(),
            Box(5, 9.4f, 6, wall),
            roofs.Gable(5, 2.4f, 6, Orange, wall, Steel).Up(9.4f),
            Model.Group(
                Relief(4, 4.8f, 0.25f, Yellow),
                Panel(3.2f, 4.4f, Fire).Painted((at, _, color) => at.Y > 1 ? RoofRed : Yellow).Out(0.29f),
                Panel(0.25f, 4.4f, Iron).Row(3, 0.85f).Out(0.33f),
                Extrude(Outlines.Gear(1.8f, 1.3f, 8), 0.6f, Gold, Orange).At(0, 7.6f, -0.3f),
                Plate(Outlines.Circle(0.6f, 8), Iron).At(0, 7.6f, -0.64f)).OnFront(6),
            Window(2.6f, 2.2f, Steel).Up(3.2f).OnSides(14.4f),
        ];
        // Four rings of 1.5 continue the furnace's top radius of 1.1 from 8.5 up to 14.5,
        // alternating white and red, and the iron rim hides the last joint.
        Model furnace =
        [
            Lathe([new(2.5f, 0), new(2.7f, 3.6f), new(1.9f, 7.6f), new(1.1f, 8.6f)], Iron.Lighter(0.12f), sides: 10),
            Lathe([new(2.78f, 3.3f), new(2.65f, 4.1f)], Copper, sides: 10),
            Model.Repeat(4, i => Lathe([new(1.1f, 0), new(1.1f, 1.5f)], i % 2 == 0 ? White : Red, sides: 10).Up(8.5f + 1.5f * i)),
            Cylinder(1.3f, 0.4f, Iron, sides: 10).Up(14.2f),
            Disc(0.9f, Ink, sides: 10).Up(14.64f),
            Medallion(0.9f, Fire, Steel).At(0, 1.9f, -2.5f),
            Rod(new(-1, 6.2f, -1), new(-3.6f, 6.2f, -1), 0.5f, Copper),
        ];
        return [hall.At(-3, 0, 3.8f), furnace.At(FoundryChimney.WithY(0))];
    }
}
