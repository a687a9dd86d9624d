/*
 * Builds a cottage and a windmill for a grassy yard of 12.6 by 10.6, with the front towards -z.
 * The windmill is modelled without its sails: Sails returns them as a Rotor, which can place them
 * at rest or hang them on an axle of the building and spin them. The hub is given in the
 * windmill's coordinates, so the two methods have to be changed together.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Fittings;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Town;

/// <summary>The buildings of the first world.</summary>
internal static class Hamlet
{
    public static Model Cottage(Roofs roofs)
    {
        // The chimney stands on the ground and runs up through the house; at 10.4 it clears the
        // ridge, at 5.6 + 4.2 = 9.8, by 0.6.
        Model house =
        [
            Walls(7.4f, 5.6f, 7, Plaster),
            Posts(7.4f, 5.6f, 7, Timber),
            roofs.Gable(7.4f, 4.2f, 7, RoofRed, Plaster, Timber).Up(5.6f),
            Model.Group(
                Door(2.2f, 4, RoofBlue, Timber).At(-1.6f, 0, 0),
                CosyWindow(RoofBlue).Scaled(0.9f).At(1.6f, 2.2f, 0),
                Relief(7.4f, 0.45f, 0.2f, Timber).Up(5.2f),
                RoundWindow(0.75f, Timber).Up(7)).OnFront(7),
            CosyWindow(RoofBlue).Up(2.1f).OnSides(7.4f),
            Chimney(10.4f, StoneLight).At(-2, 0, 1.6f),
        ];
        Model wing =
        [
            Walls(4.4f, 4.2f, 4.6f, Plaster),
            Posts(4.4f, 4.2f, 4.6f, Timber, 0.55f),
            roofs.SideGable(4.4f, 2.4f, 4.6f, RoofRed, Plaster, Timber).Up(4.2f),
            Window(1.4f, 1.3f, White).At(0.3f, 1.6f, 0).OnFront(4.6f),
            Window(1.4f, 1.5f, White).Up(1.8f).OnSides(4.4f),
        ];
        // The wing starts at x 1.4, inside the house that ends at 1.8, and its front is set back
        // by 2.1.
        return
        [
            Yard(12.6f, 10.6f, GrassDark),
            house.At(-1.9f, 0, 1),
            wing.At(3.6f, 0, 1.9f),
            Pickets(6, White).At(3, 0, -4.5f),
            Bush(2.3f, 1).At(4.7f, 0, -2.2f),
            Bush(1.6f, 2).At(2.9f, 0, -2.8f),
            Bush(1.5f, 3).At(-5.5f, 0, -3.9f),
            Disc(0.8f, Road, sides: 6).At(-3.4f, 0.2f, -4.5f),
        ];
    }

    public static Model Windmill(Roofs roofs)
    {
        // Lathe points are radius and height. The tower narrows by 1 over 8.4, so the windows lean
        // back 6 degrees to follow the wall. The order matters for them: tilt, move out to the
        // wall, then turn about the tower's axis, which carries them round it.
        Model tower =
        [
            Lathe([new(4.1f, 0), new(3.9f, 2), new(3.7f, 2)], StoneLight),
            Lathe([new(3.8f, 2), new(2.8f, 10.4f)], Plaster),
            Cylinder(3.7f, 0.5f, Timber).Up(5.6f),
            roofs.Spire(2.9f, 4.2f, RoofBlue).Up(10.4f),
            Door(2, 3.8f, RoofRed, Timber).Out(3.7f),
            Window(1.1f, 1.4f, Timber).TurnX(6).At(0, 3, -3.4f).TurnY(45).PairX(),
            Window(1.1f, 1.4f, Timber).TurnX(6).At(0, 7.2f, -2.94f).TurnY(90).PairX(),
            Box(0.7f, 0.7f, 2.5f, TimberDark).At(0, 10.6f, -2.8f),
        ];
        Model store =
        [
            Walls(4, 3.8f, 4.4f, Plank),
            roofs.SideGable(4, 2, 4.4f, RoofBlue, Plank, Timber).Up(3.8f),
            Window(1.2f, 1.1f, White).At(0.4f, 1.5f, 0).OnFront(4.4f),
            Window(1.2f, 1.3f, White).Up(1.7f).OnSides(4),
        ];
        return
        [
            Yard(12.6f, 10.6f, GrassDark),
            tower.At(-1.2f, 0, 0.8f),
            store.At(3.7f, 0, 1.6f),
            Sack().At(2.6f, 0, -3.2f),
            Sack().Scaled(0.85f).At(4, 0, -3.7f),
            Crate().TurnY(15).At(4.7f, 0, -2),
            Bush(2, 4).At(-4.9f, 0, -3.3f),
        ];
    }

    public static Rotor Sails()
    {
        // The arm points up from the hub, and the cloth hangs on one side of it, so the four
        // turned copies form a pinwheel.
        Model sail =
        [
            Box(0.4f, 5.9f, 0.3f, TimberDark),
            Box(1.9f, 4.2f, 0.12f, Paper).At(1.1f, 1.6f, 0.05f),
            Panel(1.9f, 0.9f, RoofRed).At(1.1f, 4.9f, -0.04f),
            Model.Repeat(3, i => Panel(1.9f, 0.14f, Timber).At(1.1f, 1.6f + 1.1f * i, -0.05f)),
        ];
        Model cross = [Model.Repeat(4, i => sail.TurnZ(45 + 90 * i)), Wheel(0.75f, 0.9f, RoofRed, sides: 8)];
        // The hub is the front end of the tower's axle: the tower's x of -1.2, the axle's middle
        // at about 10.6 + 0.35, and z 0.8 - 2.8 - 1.25 = -3.25. Moving the tower means moving this
        // too.
        return new Rotor(cross.ToMesh(), Hub: new(-1.2f, 11, -3.3f), Tilt: 10);
    }
}
