/*
 * Builds the models of three city buildings, a row of houses, a fire station and a theatre, with
 * roofs made by the Roofs that the caller hands in. Each method composes its parts around their
 * own middle, with the foot at y 0, and then sets them out on a Yard of 13.4 by 10.6. The front is
 * towards -z. Fittings are laid out flat first, and OnFront or OnSides then carries them to a wall
 * by the full depth or width of the body, so that number has to follow the body's size.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Fittings;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Town;

/// <summary>The everyday buildings of the third world.</summary>
internal static class CityStreets
{
    public static Model Terrace(Roofs roofs)
    {
        // The three repeated boxes are the steps of the gable: 4, 2.7 and 1.4 wide, each 1.1 above
        // the last. They are 0.7 deep around z -3.05, which brings them to -3.4, flush with the
        // front of the 6.8 deep body. The attic window moves with the height but the others stay
        // at fixed levels, so a wall lower than 7.2 would end below the top of the upper pair.
        Model House(float height, Color wall, Color door, Color tiles) =>
        [
            Box(4, height, 6.8f, wall),
            roofs.Gable(3.1f, 2, 5.6f, tiles, wall).Up(height + 0.1f),
            Model.Repeat(3, i => Box(4 - 1.3f * i, 1.1f, 0.7f, wall).At(0, height + 1.1f * i, -3.05f)),
            Model.Group(
                Door(1.3f, 3.3f, door, White).At(-0.8f, 0, 0),
                Window(0.8f, 1.6f, White).At(1.1f, 1.5f, 0),
                Relief(4, 0.3f, 0.25f, White).Up(4.3f),
                Window(1, 1.8f, White).Row(2, 1.8f).Up(5.4f),
                Window(1, 1.3f, White).Up(height - 0.5f)).OnFront(6.8f),
        ];

        var sideWindows = Window(1.2f, 1.8f, White).Row(2, 3);
        // Three houses, each 4 wide and set 4 apart, span the 12 that OnSides is given. The
        // chimneys start at 8.6, the wall height of the lowest house, so that neither floats; the
        // one on the 9 high house is sunk in by 0.4.
        Model row =
        [
            House(9, Teal, RoofRed, Slate).At(-4, 0, 0),
            House(10.8f, RoofYellow, Navy, RoofRed).Out(0.4f),
            House(8.6f, RoofRed, RoofGreen, Slate).At(4, 0, 0),
            Model.Group(sideWindows.Up(1.6f), sideWindows.Up(5.4f)).OnSides(12),
            Chimney(4, Brick, 1.1f).At(2.6f, 8.6f, 1.6f).PairX(),
        ];
        return [Yard(13.4f, 10.6f, StoneLight), row.At(0, 0, 1.1f), Lantern(3.8f).At(5.9f, 0, -4.3f).PairX()];
    }

    public static Model FireStation(Roofs roofs)
    {
        Model gate =
        [
            Extrude(Outlines.Arch(3.7f, 5.2f), 0.5f, Plaster),
            Plate(Outlines.Arch(3, 4.8f), Red).Out(0.29f),
            Panel(0.7f, 0.9f, Glass).Row(3, 0.9f).At(0, 2.6f, -0.33f),
            Model.Repeat(2, i => Panel(3, 0.12f, Red.Darker(0.3f)).At(0, 0.9f + 0.9f * i, -0.33f)),
        ];
        // The dip at (-0.15, 0.2) between the two tips splits the flame into tongues, so the
        // outline is not convex. It is drawn around the origin to sit in the middle of the
        // medallion.
        Vector2[] flame =
        [
            new(0, -0.8f),
            new(0.55f, -0.55f),
            new(0.65f, 0.1f),
            new(0.1f, 0.95f),
            new(-0.15f, 0.2f),
            new(-0.45f, 0.45f),
            new(-0.6f, -0.45f),
        ];
        Model hall =
        [
            Walls(8.8f, 9, 7, Brick),
            Box(9.2f, 0.45f, 7.4f, Plaster).Up(5.6f),
            roofs.Hip(8.8f, 3, 7, Navy).Up(9),
            Model.Group(
                gate.Row(2, 4.1f),
                Masonry(8.5f, 8, Clay),
                Window(1.3f, 1.4f, Plaster).At(2.9f, 6.5f, 0).PairX(),
                Model.Group(Medallion(1.15f, Red, Gold), Plate(flame, Yellow).Out(0.35f)).At(0, 7.3f, -0.5f)).OnFront(7),
            Model.Group(
                ArchedWindow(1.3f, 2.4f, Plaster).Row(2, 3).Up(2),
                Window(1.3f, 1.4f, Plaster).Row(2, 3).Up(6.5f)).OnSides(8.8f),
        ];
        // One set serves both the front and the sides because the tower is square, 3.6 each way.
        Model slits = [ArchedWindow(1, 2, Plaster).Up(2.4f), ArchedWindow(1, 2, Plaster).Up(8.4f), Masonry(3.6f, 12, Clay)];
        // Each level starts where the one below ends: the ledge runs from 12.3 to 12.8, the posts
        // stand on it and are 3.6 high, and the spire begins at 16.4. A change to one height moves
        // all that is above it.
        Model tower =
        [
            Walls(3.6f, 12.5f, 3.6f, Brick),
            Box(4.2f, 0.5f, 4.2f, Plaster).Up(12.3f),
            slits.OnFront(3.6f),
            slits.OnSides(3.6f),
            Posts(3, 3.6f, 3, Plaster, 0.5f).Up(12.8f),
            Bell().Scaled(1.25f).Up(13.1f),
            roofs.Spire(2, 2.8f, Red, sides: 4).Up(16.4f),
        ];
        Model hydrant = [Capsule(0.45f, 1.8f, Red, sides: 6), Box(1.4f, 0.4f, 0.4f, Gold).Up(0.85f)];
        // The hall reaches x 2.6 and the tower starts at 2.5, so they overlap by 0.1 and no gap
        // shows between them.
        return [Yard(13.4f, 10.6f, StoneLight), hall.At(-1.8f, 0, 1), tower.At(4.3f, 0, -0.9f), hydrant.At(4.8f, 0, -4.2f)];
    }

    public static Model Theatre(Roofs roofs)
    {
        // Panel and star lie a little further out than the layer behind them, at -0.19 and -0.23
        // before a frame 0.15 deep, so that each stays visible.
        Model Poster(Color color) =>
        [
            Relief(1.7f, 2.7f, 0.15f, Gold),
            Panel(1.3f, 2.3f, color).At(0, 0.2f, -0.19f),
            Plate(Outlines.Star(0.55f, 0.25f), White).At(0, 1.45f, -0.23f),
        ];

        Model marquee =
        [
            Relief(7, 1.3f, 1.3f, Red),
            Plate(Outlines.Circle(0.26f, 5), Yellow).Row(7, 0.95f).At(0, 0.65f, -1.34f),
        ];
        // The roof's points are half of its profile, from the eaves to the ridge at x 0; the first
        // x, 5.2, is half the width of the walls.
        Model house =
        [
            Walls(10.4f, 9, 7, RoofPurple, Navy),
            roofs.Ridged([new(5.2f, 0), new(3.4f, 2.5f), new(0, 3.7f)], 7, Red.Darker(0.1f), RoofPurple, Gold).Up(9),
            Model.Group(
                Door(1.9f, 3.7f, Red, Gold).At(1.3f, 0, 0).PairX(),
                marquee.Up(5),
                ArchedWindow(1.1f, 2.2f, Gold).At(2.7f, 7, 0).PairX(),
                Extrude(Outlines.Star(2.2f, 1.05f), 0.6f, Gold, Orange).At(0, 9.2f, -0.6f)).OnFront(7),
            Model.Group(ArchedWindow(1.3f, 3.4f, Gold).Row(2, 2.6f).At(-0.8f, 3.4f, 0)).OnSides(10.4f),
        ];
        Model turret =
        [
            Walls(2.4f, 9.6f, 2.4f, Plaster, Navy),
            Box(2.8f, 0.45f, 2.8f, Gold).Up(9.4f),
            Lathe([new(0.9f, 0), new(1.4f, 0.9f), new(1.1f, 1.8f), new(0.3f, 2.6f), new(0, 3.7f)], Teal, smooth: true).Up(9.8f),
            Poster(Pink).Up(1.6f).OnFront(2.4f),
            ArchedWindow(0.8f, 2, Gold).Up(6.2f).OnFront(2.4f),
        ];
        // The turrets stand forward of the house: their front is at z -3 and that of the house at
        // -2.3. They also cover its front corners, as they span x 3.8 to 6.2 and the house ends at
        // 5.2.
        return
        [
            Yard(13.4f, 10.6f, StoneLight),
            house.At(0, 0, 1.2f),
            turret.At(5, 0, -1.8f).PairX(),
            Tile(4, 2, Red).At(0, 0.2f, -4.2f),
            Topiary().At(3.1f, 0, -4.3f).PairX(),
        ];
    }
}
