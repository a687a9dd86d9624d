/*
 * Models three large buildings, each from a few local parts that are made around their own origin,
 * with the front towards -z, and then set out on a yard. Building keeps these methods as delegates
 * and passes in a Roofs for the season, so snow blankets on roofs are decided there. The rest is
 * painted for spring and recoloured afterwards by Weather. Building also sizes the plot and
 * scaffolding by the finished model's width, so a wider part widens those too.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Fittings;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Town;

/// <summary>The grand buildings of the third world.</summary>
internal static class CityLandmarks
{
    public static Model Bank(Roofs roofs)
    {
        Model coin = [Medallion(0.95f, Yellow, Gold.Darker(0.15f)), Plate(Outlines.Star(0.75f, 0.35f), Orange).Out(0.35f)];
        // Heights stack up: the cornice ends at 7.8 + 0.6 = 8.4, where the roof starts, and the
        // drum ends at 9.4 + 2.4 = 11.8, where the dome starts. The drum begins below the roof's
        // flat top at 10.1, so no gap shows.
        Model hall =
        [
            Walls(12, 8, 6, Sandstone),
            Posts(12, 8, 6, Plaster, 0.9f),
            Box(12.7f, 0.6f, 6.7f, Plaster).Up(7.8f),
            roofs.Hip(11.2f, 1.7f, 5.2f, RoofGreen, topDepth: 3).Up(8.4f),
            Model.Group(Door(2.3f, 4, Navy, Gold).Up(1.2f), ArchedWindow(1, 3.2f, Plaster).At(4.5f, 2.6f, 0).PairX()).OnFront(6),
            ArchedWindow(1.2f, 3.2f, Plaster).Row(2, 2.4f).Up(2.6f).OnSides(12),
            Cylinder(2.5f, 2.4f, Plaster, sides: 10).Up(9.4f),
            Panel(0.7f, 1, Glass).At(0, 10.5f, -2.42f).Ring(10),
            Dome(2.4f, Gold, sides: 10, smooth: false).Scaled(1, 1.15f, 1).Up(11.8f),
            Cone(0.35f, 1.6f, Gold, sides: 5).Up(14.4f),
        ];
        // Three steps of 0.4 reach the 1.2 platform. The columns stand on it and end at 1.2 + 5.8
        // = 7, under the beam, whose top at 7.8 carries the gable.
        Model portico =
        [
            Box(7.6f, 1.2f, 2, StoneLight),
            Steps(4.4f, 3, StoneLight).OnFront(2),
            Column(5.8f, White).Row(2, 1.35f).At(2.5f, 1.2f, -0.35f).PairX(),
            Box(7.6f, 0.8f, 2, Plaster).Up(7),
            roofs.Gable(7.6f, 2.5f, 3, RoofGreen, Navy, Plaster).At(0, 7.8f, 0.5f),
            coin.At(0, 8.5f, -1.5f),
        ];
        // The hall's front, 1.8 - 3, and the portico's back, -2.2 + 1, both lie at z = -1.2; move
        // them together.
        return
        [
            Yard(13.6f, 10.6f, StoneLight),
            hall.At(0, 0, 1.8f),
            portico.At(0, 0, -2.2f),
            Topiary().At(5.3f, 0, -3.7f).PairX(),
        ];
    }

    public static Model Observatory(Roofs roofs)
    {
        Model telescope =
        [
            Lathe([new(0.7f, 0), new(0.8f, 6)], Copper, smooth: true),
            Cylinder(1.1f, 1.1f, Gold, smooth: true).Up(5.8f),
            Disc(0.85f, Diamond, sides: 8).Up(6.95f),
        ];
        // A slice of a circle from 5 to 80 degrees, 0.3 larger than the dome so that it stands
        // out. The Ink copy is thinner but scaled by 1.02, so it shows as a dark opening along the
        // white rim.
        Vector2[] slot = [Vector2.Zero, .. Outlines.Arc(4.2f, 5, 80, 5)];
        // Ten sides make facets of 36 degrees, so the windows turn by 36 and 72 and leave the
        // front to the door. Facets lie nearer the axis than corners: 4 * cos 18° is about 3.8,
        // the windows' distance.
        Model tower =
        [
            Lathe([new(4.3f, 0), new(4.2f, 1.2f), new(4, 1.2f)], Stone, sides: 10),
            Lathe([new(4, 0), new(4, 8)], Plaster, sides: 10),
            Lathe([new(4.06f, 5.2f), new(4.06f, 7.4f)], Navy, sides: 10),
            Plate(Outlines.Star(0.7f, 0.32f), Gold).At(0, 6.2f, -3.9f).Ring(10),
            Cylinder(4.45f, 0.55f, RoofBlue, sides: 10).Up(7.7f),
            Door(2, 3.9f, RoofBlue, StoneLight).Out(3.95f),
            Model.Repeat(2, i => ArchedWindow(1, 2.1f, Navy).At(0, 2.1f, -3.8f).TurnY(36 + 36 * i)).PairX(),
            roofs.Cupola(3.9f, RoofBlue).Up(8.2f),
            Model.Group(
                Extrude(slot, 2.3f, White),
                Extrude(slot, 1.6f, Ink).Scaled(1.02f),
                telescope.TurnZ(-50)).TurnY(-12).Up(8.2f),
        ];
        Model study =
        [
            Walls(4.4f, 4.8f, 5, Sandstone),
            roofs.SideGable(4.4f, 2.4f, 5, RoofPurple, Sandstone, White).Up(4.8f),
            ArchedWindow(1.2f, 2, White).At(-0.6f, 1.8f, 0).OnFront(5),
            RoundWindow(0.8f, White).Up(3.2f).OnSides(4.4f),
            Chimney(8.2f, Brick, 1.1f).At(-0.8f, 0, 1.2f),
        ];
        // The globe's centre at 2.5 less its radius of 0.9 is 1.6, the top of the pedestal.
        Model planet =
        [
            Taper(1.4f, 1.6f, 1.4f, 0.7f, 0.7f, Stone),
            Model.Group(Sphere(0.9f, Orange), Torus(1.4f, 0.16f, Gold, tubeSides: 3).TurnZ(22)).Up(2.5f),
        ];
        return [Yard(13.4f, 10.6f, StoneLight), tower.At(1, 0, 0.5f), study.At(-4.1f, 0, 1.7f), planet.At(-4.8f, 0, -3.4f)];
    }

    public static Model TownHall(Roofs roofs)
    {
        Model bay = [ArchedWindow(1.1f, 2.3f, White).Up(1.7f), Window(1.1f, 1.7f, White).Up(6)];
        // The flags stand on the roof's flat top, at 9 + 3.4 = 12.4; changing the rise means
        // moving them.
        Model hall =
        [
            Walls(13, 9, 6.4f, Clay),
            Posts(13, 9, 6.4f, Plaster, 0.8f),
            Box(13.3f, 0.4f, 6.7f, Plaster).Up(4.8f),
            roofs.Hip(13, 3.4f, 6.4f, RoofBlue, topDepth: 3.4f).Up(9),
            Model.Group(
                bay.Row(2, 1.8f),
                RoundWindow(0.55f, White).TurnX(15).At(0, 10.7f, 0.1f)).At(4, 0, 0).PairX().OnFront(6.4f),
            bay.Row(2, 2.6f).OnSides(13),
            Flag(3.8f, Red).At(4.2f, 12.4f, 0).PairX(),
        ];
        // Spire measures its radius to the corners. With eaves that is 3.55, enough to cover the
        // posts, whose outer corners are 2.38 * √2, about 3.37, from the axis.
        Model tower =
        [
            Walls(4.4f, 16.6f, 4.4f, Plaster),
            Posts(4.4f, 16.6f, 4.4f, Sandstone, 0.6f),
            Box(5.1f, 0.45f, 5.1f, Gold).Up(11.3f),
            Model.Group(
                Door(2.2f, 3.9f, RoofRed, Gold).Up(0.8f),
                Steps(4.2f, 2, Stone).Out(0.8f),
                Relief(4, 1.2f, 1, Red).Up(6),
                Plate(Outlines.Star(0.5f, 0.24f), Gold).Row(3, 1.2f).At(0, 6.6f, -1.04f),
                ArchedWindow(1.5f, 2.8f, Sandstone).Up(7.4f),
                Clock(1.4f).Up(13.8f)).OnFront(4.4f),
            Clock(1.4f).Up(13.8f).OnSides(4.4f),
            roofs.Spire(3, 5, RoofBlue, sides: 4).Up(16.6f),
        ];
        // The tower reaches from z = -3.1 to 1.3 and the hall's front is at -1.6, so the tower
        // stands 1.5 proud and its back is buried in the hall.
        return [Yard(14, 10.6f, StoneLight), hall.At(0, 0, 1.6f), tower.At(0, 0, -0.9f), Topiary().At(4.4f, 0, -3.9f).PairX()];
    }
}
