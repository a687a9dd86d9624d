/*
 * Builds four buildings of a market town, a bakery, an inn, a market hall and a barn with a silo,
 * each on a yard 10.6 deep. As a rule a method makes the signs and other small parts first,
 * composes the main bodies around their own middle, and then sets these out with loose goods in
 * front, towards -z. Parts that belong to a wall go there through OnFront or OnSides, which take
 * that body's full depth or width. Nothing is kept between calls, and the roofs come from the
 * Roofs passed in.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Fittings;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Town;

/// <summary>The buildings of the second world.</summary>
internal static class MarketTown
{
    public static Model Bakery(Roofs roofs)
    {
        var icing = Pink.Lighter(0.45f);
        // Two rings side by side and a third below and slightly in front make the knot. A ring
        // lies flat when made, so the quarter turn about x stands it up to face the front.
        Model pretzel =
        [
            Torus(0.62f, 0.26f, Copper, sides: 7, tubeSides: 4).TurnX(90).At(0.58f, 0.25f, 0).PairX(),
            Torus(0.66f, 0.26f, Copper, sides: 7, tubeSides: 4).TurnX(90).At(0, -0.4f, -0.1f),
        ];
        // The roof's points run from the eaves to the ridge, and the first x, 4.1, is half the
        // width of the walls. The sign at 8.4 is above the 7 high walls and so hangs on the gable.
        Model shop =
        [
            Walls(8.2f, 7, 7.4f, icing),
            Posts(8.2f, 7, 7.4f, White),
            roofs.Ridged([new(4.1f, 0), new(2.7f, 3), new(0, 4.5f)], 7.4f, RoofYellow, icing, White).Up(7),
            Model.Group(
                Door(1.9f, 3.9f, Teal, White).At(-2.2f, 0, 0),
                Window(3.2f, 2.2f, White).At(1.5f, 1.7f, 0),
                Awning(7.5f, 1.3f, Red, stripes: 7).Up(6.1f),
                Relief(3.6f, 1.2f, 1.2f, Timber).At(1.5f, 0, 0),
                Sphere(0.45f, Straw, sides: 5).Scaled(1, 0.8f, 1.3f).Row(3, 1.1f).At(1.5f, 1.35f, -0.7f),
                Model.Group(Medallion(1.55f, Paper, Timber), pretzel.Out(0.5f)).Up(8.4f)).OnFront(7.4f),
            Window(1.4f, 1.9f, White).Row(2, 3.2f).Up(3).OnSides(8.2f),
        ];
        // The arch is 1.4 deep around z -1.6, so its face is at -2.3; the fire lies 0.04 before
        // that to remain visible.
        Model oven =
        [
            Cylinder(2.2f, 1.6f, StoneLight),
            Dome(2.1f, Brick, smooth: false).Scaled(1, 1.2f, 1).Up(1.6f),
            Extrude(Outlines.Arch(2.2f, 2), 1.4f, Sandstone).At(0, 1.2f, -1.6f),
            Plate(Outlines.Arch(1.4f, 1.4f), Fire).At(0, 1.4f, -2.34f),
            Chimney(10, Brick).At(-0.4f, 0, 1.9f),
        ];
        return
        [
            Yard(13, 10.6f, Road),
            shop.At(-1.9f, 0, 0.9f),
            oven.At(4.1f, 0, 0.3f),
            Sack().At(5.2f, 0, -3.7f),
            Sack().Scaled(0.8f).At(3.8f, 0, -4),
        ];
    }

    public static Model Inn(Roofs roofs)
    {
        // The handle is a full disc set behind the body, so that just its outer part shows at the
        // right; the foam lies in front of both.
        Model mug =
        [
            Panel(1, 1.2f, Gold).At(-0.15f, -0.7f, -0.36f),
            Plate(Outlines.Circle(0.45f, 6), Gold).At(0.42f, -0.15f, -0.33f),
            Plate(Outlines.Circle(0.36f, 6), White).Row(3, 0.35f).At(-0.15f, 0.55f, -0.39f),
        ];
        // The upper floor juts out by 0.35 all round: 11.3 by 7.1 over 10.6 by 6.4. Hence the two
        // sets of OnFront and OnSides, one for each floor; with the lower floor's numbers the
        // upper fittings would end up inside the wall.
        Model house =
        [
            Walls(10.6f, 5.2f, 6.4f, StoneLight),
            Box(11.6f, 0.5f, 7.4f, TimberDark).Up(5.2f),
            Box(11.3f, 3.8f, 7.1f, Plaster).Up(5.7f),
            roofs.SideGable(11.3f, 3.8f, 7.1f, RoofPurple, Plaster, TimberDark).Up(9.5f),
            Model.Group(Masonry(10, 4, Stone), CosyWindow(RoofGreen).At(3.7f, 2, 0).PairX()).OnFront(6.4f),
            Model.Group(Framing(11.3f, 3.8f, 7), Window(1.2f, 1.5f, TimberDark).At(3.3f, 1, 0).PairX()).Up(5.7f).OnFront(7.1f),
            Model.Group(Masonry(6, 4, Stone), Window(1.4f, 1.6f, TimberDark).Up(2)).OnSides(10.6f),
            Model.Group(
                Framing(7.1f, 3.8f, 3),
                Window(1.3f, 1.7f, TimberDark).Up(1),
                Panel(7.1f, 0.45f, TimberDark).At(0, 3.7f, -0.08f))
                .Up(5.7f).OnSides(11.3f),
            Chimney(5, Brick).At(3.9f, 9.5f, 0.9f),
        ];
        // The beam sits at 5.25 and not at 5.2 like that of the house, which keeps their faces
        // from falling into one plane where they cross. The roof is deeper than the walls and
        // shifted back by 0.75: its front stays flush at -2.05, while its rear runs into the roof
        // of the house.
        Model porch =
        [
            Box(4.4f, 5.2f, 4, StoneLight),
            Box(4.8f, 0.5f, 4.4f, TimberDark).Up(5.25f),
            Box(4.5f, 4.4f, 4.1f, Plaster).Up(5.7f),
            Posts(4.4f, 4.4f, 4, TimberDark, 0.5f).Up(5.7f),
            roofs.Gable(4.5f, 2.7f, 5.6f, RoofPurple, Plaster, TimberDark).At(0, 10.1f, 0.75f),
            Model.Group(
                Door(2.3f, 4, RoofRed, TimberDark),
                Model.Group(Medallion(1.1f, RoofGreen, TimberDark), mug).Scaled(1.15f).Up(7.9f),
                Window(0.8f, 0.9f, TimberDark).Up(10.2f)).OnFront(4.1f),
        ];
        return
        [
            Yard(13, 10.6f, Road),
            house.At(0, 0, 1.3f),
            porch.At(0, 0, -1.7f),
            Barrel().At(5.2f, 0, -3.8f),
            Barrel().Scaled(0.8f).At(3.5f, 0, -4.1f),
            Pumpkin().At(-3.6f, 0.1f, -4),
            Lantern(3.4f).At(-5.5f, 0, -4.2f),
        ];
    }

    public static Model MarketHall(Roofs roofs)
    {
        // Everything is placed forward of the wall, so a stall can be moved sideways along the
        // front without other changes.
        Model Stall(Color cloth, Color produce) =>
        [
            Box(3.3f, 1.4f, 1.7f, Timber).Out(1.7f),
            Dome(0.6f, produce, sides: 5).Row(3, 1.05f).At(0, 1.4f, -1.95f),
            Awning(3.5f, 1.5f, cloth).Up(5.3f),
        ];

        Model arch =
        [
            Plate(Outlines.Arch(3.2f, 4.8f), Sandstone).Out(0.18f),
            Plate(Outlines.Arch(2.5f, 4.4f), Ink.Lighter(0.12f)).Out(0.22f),
        ];
        // The stalls stand before the outer two arches, at about 3.7 to each side, and leave the
        // middle one open. The gabled bay is 3 deep around z -2.2 and ends at -3.7, which is where
        // the clock hangs.
        Model hall =
        [
            Walls(11.8f, 7, 6.6f, Brick),
            Posts(11.8f, 7, 6.6f, Sandstone),
            roofs.Hip(11.8f, 3.2f, 6.6f, RoofGreen).Up(7),
            Model.Group(
                arch.Row(3, 3.7f),
                Stall(Blue, Red).At(-3.9f, 0, -0.2f),
                Stall(Orange, Green).At(3.9f, 0, -0.2f)).OnFront(6.6f),
            Model.Group(arch, Masonry(6, 6, Clay)).OnSides(11.8f),
            Model.Group(
                Box(3.8f, 2.4f, 3, Sandstone),
                roofs.Gable(3.8f, 1.7f, 3, RoofGreen, Sandstone, White).Up(2.4f)).At(0, 5.8f, -2.2f),
            Clock(0.95f).At(0, 7.5f, -3.7f),
        ];
        Model belfry =
        [
            Box(2.6f, 1.6f, 2.6f, Plaster),
            Posts(2.1f, 2.8f, 2.1f, White, 0.4f).Up(1.6f),
            Bell().Up(1.9f),
            roofs.Spire(1.5f, 2, RoofRed, sides: 4).Up(4.4f),
        ];
        // The hall's roof peaks at 7 + 3.2 = 10.2, so the belfry's base, 1.6 high from 9.4, is
        // sunk into it and still shows above the ridge.
        return
        [
            Yard(13.4f, 10.6f, Road),
            hall.At(0, 0, 1.4f),
            belfry.At(0, 9.4f, 1.6f),
            Pumpkin().At(1.6f, 0.1f, -4.2f),
            Crate(1.2f).TurnY(20).At(-1.5f, 0, -4.1f),
        ];
    }

    public static Model Granary(Roofs roofs)
    {
        var paint = Red.Darker(0.12f);
        // The slanted strip runs from the lower left to the upper right, and its mirrored copy
        // completes the cross. A leaf is as wide as its spacing in the row, 2.2, so two of them
        // meet as a double door.
        Model leaf =
        [
            Relief(2.2f, 4.2f, 0.2f, White),
            Panel(1.6f, 3.6f, paint.Darker(0.15f)).At(0, 0.3f, -0.23f),
            Plate([new(-0.8f, 0.3f), new(-0.45f, 0.3f), new(0.8f, 3.9f), new(0.45f, 3.9f)], White).Out(0.26f).PairX(),
        ];
        // As high as the barn's walls, 5.6, and shared by the front and the sides; the row spans
        // less than either, so it fits both.
        var boards = Panel(0.1f, 5.6f, paint.Darker(0.18f)).Row(6, 1.15f).Out(0.03f);
        Model barn =
        [
            Walls(8, 5.6f, 7.6f, paint),
            Posts(8, 5.6f, 7.6f, White, 0.6f),
            roofs.Ridged([new(4, 0), new(2.8f, 2.8f), new(0, 4.4f)], 7.6f, Slate, paint, White).Up(5.6f),
            Model.Group(
                boards,
                leaf.Row(2, 2.2f),
                Relief(8, 0.4f, 0.2f, White).Up(5.2f),
                Relief(2.4f, 2.4f, 0.15f, White).Up(6.2f),
                Panel(1.8f, 1.8f, Ink).At(0, 6.5f, -0.19f),
                Relief(1.7f, 0.8f, 0.7f, Straw).Up(6.4f)).OnFront(7.6f),
            Model.Group(boards, Window(1.2f, 1.3f, White).Row(2, 3.2f).Up(2.4f)).OnSides(8),
            Model.Group(Box(1.5f, 1.8f, 1.5f, White), roofs.Spire(0.9f, 1.2f, paint, sides: 4).Up(1.8f)).Up(9.8f),
        ];
        // The hoops have a radius of 2.28 against the silo's 2.2 and the same 10 sides, so they
        // stand out evenly from its flat faces. They sit at 2.4, 5.2 and 8.
        Model silo =
        [
            Lathe([new(2.2f, 0), new(2.2f, 10.5f)], Sandstone, sides: 10),
            Model.Repeat(3, i => Lathe([new(2.28f, 0), new(2.28f, 0.4f)], Timber, sides: 10).Up(2.4f + 2.8f * i)),
            roofs.Spire(2.1f, 2.8f, RoofYellow).Up(10.5f),
        ];
        // Raised before it is scaled, so the smaller copy sinks in proportion and still rests on
        // the ground: its middle comes to 0.88 with a radius of 0.84.
        var bale = Wheel(1.05f, 1.7f, Straw, sides: 8, ends: Straw.Darker(0.12f)).Up(1.1f);
        return
        [
            Yard(13.2f, 10.6f, GrassDark),
            barn.At(-2, 0, 0.7f),
            silo.At(4.2f, 0, 1.4f),
            bale.TurnY(20).At(5, 0, -2.9f),
            bale.Scaled(0.8f).TurnY(-15).At(2.9f, 0, -3.7f),
            Pumpkin().At(-5.4f, 0.1f, -4.2f),
        ];
    }
}
