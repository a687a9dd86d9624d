/*
 * Builds the hats out of simple solids, in order of quality. The type initialiser calls each
 * builder once and wraps its model in a Hat, which makes the mesh for a head that faces +z; Outfit
 * then picks from All by index. Builders therefore work with the front towards -z and the brim at
 * y = 0. Skullcap, Brim, Crown and HatBand are profiles turned about the y axis with the same
 * number of sides, so that their facets match where they meet.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Outfits.Trims;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>The plain hat, then three for each quality.</summary>
internal static class Hats
{
    private const int Sides = 12;

    /// <summary>
    /// The position is what Outfit.Index returns: quality 1, design 2 gives 2 + 1 * 3 = 5, the
    /// ranger's hat. An entry put in between shifts those after it.
    /// </summary>
    public static Hat[] All { get; } =
    [
        new(HardHat(Color.Hex(0xFF7426))),
        new(Cap()), new(StrawHat()), new(BobbleHat()),
        new(MinersHelmet()), new(RangersHat()), new(FlyingCap()),
        new(WizardsHat()), new(HornedHelmet()), new(CaptainsHat()),
        new(RoyalCrown()), new(PhoenixHelm()), new(CrystalDiadem()),
    ];

    private static Model HardHat(Color color) =>
    [
        Skullcap(color),
        Brim(1.55f, color.Darker(0.06f)).Scaled(1, 1, 1.08f).At(0, 0, -0.12f),
        Extrude(Outlines.Arc(1.42f, 20, 160, 4), 0.45f, Paper).Scaled(1, 0.86f, 1).TurnY(90),
    ];

    private static Model Cap() =>
    [
        Skullcap(Red),
        Cylinder(1.12f, 0.14f, Paper, sides: 10).At(0, 0, -1.15f),
        Sphere(0.18f, Paper, sides: 5).Up(1.08f),
        Star(0.3f, Paper).TurnX(28).At(0, 0.52f, -1.17f),
    ];

    private static Model StrawHat() =>
    [
        Brim(2.05f, Straw),
        Crown(1.3f, 1.1f, 1.05f, Straw.Lighter(0.2f)),
        HatBand(Green, 1.34f),
        Daisy().TurnX(25).TurnY(-35).At(0.8f, 0.45f, -1.1f),
    ];

    private static Model Daisy() => [Star(0.42f, White, 6), Sphere(0.17f, Orange, sides: 5).At(0, 0, -0.08f)];

    /// <summary>
    /// The paper stripe is fitted by hand to a cap 1.35 tall: at y = 0.58 the cap's radius is about
    /// 1.25 and the stripe's 1.27. With another cap height it would sink in or stand off.
    /// </summary>
    private static Model BobbleHat() =>
    [
        Skullcap(Teal, 1.35f),
        Lathe([new(1.27f, 0.58f), new(1.13f, 0.82f)], Paper, Sides, smooth: true),
        Torus(1.28f, 0.26f, Paper, Sides, tubeSides: 4).Up(0.08f),
        Sphere(0.45f, Paper, sides: 6).Up(1.65f),
    ];

    private static Model MinersHelmet() =>
    [
        HardHat(Blue),
        HatBand(Ink, 1.4f).Up(0.05f),
        Model.Group(Wheel(0.52f, 0.6f, Steel), Plate(Outlines.Circle(0.4f, 10), Color.Hex(0xFFF3A0)).At(0, 0, -0.32f))
            .TurnX(8).At(0, 0.65f, -1.3f),
    ];

    private static Model RangersHat() =>
    [
        Lathe([new(0, 0), new(1.5f, 0), new(2.15f, 0.4f), new(2.1f, 0.5f), new(1.4f, 0.14f)], Timber, Sides, smooth: true)
            .Scaled(1.08f, 1, 0.88f),
        Crown(1.28f, 0.95f, 1.45f, Timber.Lighter(0.15f)),
        HatBand(Blue, 1.3f).Up(0.1f),
        Star(0.45f, Gold).TurnX(14).At(0, 0.82f, -1.14f),
        Feather(1.8f, 0.55f, White, Blue).TurnZ(-22).At(1.15f, 0.3f, 0),
    ];

    /// <summary>
    /// Each lens is put in front of the head before it is turned, so the turns carry it about the
    /// head's centre, up to the brow and 25 degrees aside, and PairX adds the other.
    /// </summary>
    private static Model FlyingCap() =>
    [
        Skullcap(Timber, 1.15f),
        Torus(1.3f, 0.17f, Plaster, Sides, tubeSides: 4),
        Sphere(0.6f, Timber, sides: 6).Scaled(0.5f, 1.3f, 1).At(1.35f, -0.5f, 0.1f).PairX(),
        Model.Group(Wheel(0.5f, 0.4f, Gold), Plate(Outlines.Circle(0.37f, 10), Glass).At(0, 0, -0.22f))
            .At(0, 0, -1.3f).TurnX(28).TurnY(25).PairX(),
    ];

    private static Model WizardsHat()
    {
        var cloth = Color.Hex(0x8250DC);
        return
        [
            Brim(2.1f, cloth),
            Lathe([new(1.32f, 0), new(1, 0.9f), new(0.55f, 1.85f)], cloth, Sides, smooth: true),
            Model.Group(Cone(0.62f, 1.4f, cloth, smooth: true), Star(0.4f, Yellow).Up(1.45f)).TurnZ(-28).At(-0.04f, 1.62f, 0),
            HatBand(Gold, 1.36f),
            Gem(0.3f, Diamond).At(0, 0.3f, -1.32f),
            Star(0.24f, Yellow).TurnX(24).At(0, 1.1f, -0.9f).TurnY(30).Ring(4),
        ];
    }

    /// <summary>
    /// A horn is a cone, a ball and a second cone. The first is 1.05 long, starts at (1, 0.5) and
    /// leans 65 degrees, so it ends at about (1.95, 0.94), where the ball fills the bend and the
    /// second cone starts.
    /// </summary>
    private static Model HornedHelmet() =>
    [
        Skullcap(Steel, 1.2f),
        HatBand(Purple, 1.44f).Up(-0.1f),
        Gem(0.14f, Gold).At(0, 0.12f, -1.4f).Ring(10),
        Extrude(Outlines.Arc(1.44f, 10, 170, 6), 0.36f, Gold).Scaled(1, 0.9f, 1).TurnY(90),
        Cone(0.24f, 0.6f, Gold, sides: 5).Up(1.25f),
        Model.Group(
            Cone(0.48f, 1.05f, Plaster, top: 0.38f, smooth: true).TurnZ(-65).At(1, 0.5f, 0),
            Sphere(0.39f, Plaster).At(1.95f, 0.95f, 0),
            Cone(0.38f, 1.3f, White, smooth: true).At(1.95f, 0.95f, 0)).PairX(),
    ];

    private static Model CaptainsHat()
    {
        var felt = Color.Hex(0x4A3480);
        // The outline serves twice for each flap: the felt copy is smaller but thicker than the
        // gold one, 0.3 against 0.22, so the gold shows only as an edging.
        Vector2[] flap = Outlines.Curve([new(-2.2f, 0), new(-1.4f, 0.7f), new(0, 1.6f), new(1.4f, 0.7f), new(2.2f, 0)], 2);
        return
        [
            Skullcap(felt),
            Model.Group(
                Extrude(flap, 0.22f, Gold),
                Extrude(flap, 0.3f, felt).Scaled(0.84f, 0.8f, 1).Up(0.1f),
                Star(0.42f, Gold, 4).At(0, 0.7f, -0.16f),
                Gem(0.16f, Red).At(0, 0.7f, -0.24f)).TurnX(14).At(0, -0.05f, -1.3f).PairZ(),
            Fan(3, 15, 60, i => Feather(2.1f - 0.2f * i, 0.7f, White, Pink)).At(0.6f, 0.7f, -0.3f),
        ];
    }

    private static Model RoyalCrown() =>
    [
        Skullcap(Red, 1.6f),
        Torus(1.32f, 0.27f, White, Sides, tubeSides: 4).Up(0.05f),
        Lathe([new(1.35f, 0.1f), new(1.55f, 0.9f), new(1.35f, 0.9f), new(1.2f, 0.3f)], Gold, Sides),
        Model.Group(
            Taper(1.1f, 1, 0.24f, 0.1f, 0.1f, Gold).TurnX(-16).At(0, 0.8f, -1.4f),
            Sphere(0.2f, White, sides: 5).At(0, 1.85f, -1.7f)).Ring(8),
        Gem(0.26f, Red).At(0, 0.64f, -1.48f).Ring(4),
        Gem(0.22f, Diamond).At(0, 0.64f, -1.5f).TurnY(45).Ring(4),
        Sphere(0.36f, Gold, sides: 6).Up(1.8f),
        Star(0.6f, Gold).Up(2.55f),
    ];

    private static Model PhoenixHelm() =>
    [
        Skullcap(Gold, 1.25f),
        HatBand(Red, 1.44f).Up(-0.1f),
        Sphere(0.6f, Gold, sides: 6).Scaled(0.45f, 1.2f, 1).At(1.35f, -0.4f, 0.1f).PairX(),
        Fan(4, 12, 78, i => Feather(2.2f - 0.25f * i, 0.65f, Gold, White)).At(1.15f, 0.3f, -0.2f).PairX(),
        Fan(5, -40, 40, i => Feather(2.5f - 0.3f * Math.Abs(i - 2), 0.8f, Yellow, Red)).TurnX(10).Up(0.9f),
        Star(0.62f, Gold, 4).TurnX(15).At(0, 0.55f, -1.35f),
        Gem(0.28f, Red).At(0, 0.58f, -1.48f),
    ];

    /// <summary>
    /// Math.Abs(i - 4) is 0 for the middle gem, which gets length 3.1, and 4 at both ends, which
    /// get 1.42. The gems stand from -120 to 120 degrees, so the back stays open.
    /// </summary>
    private static Model CrystalDiadem() =>
    [
        Skullcap(White, 1),
        Torus(1.3f, 0.2f, Gold, Sides, tubeSides: 4).Up(0.08f),
        Model.Repeat(9, i => Gem(0.36f, Diamond, 3.1f - 0.42f * Math.Abs(i - 4))
            .Up(0.6f).TurnX(-10).At(0, 0.25f, -1.25f).TurnY(30 * (i - 4))),
        Gem(0.3f, Pink).At(0, 0.25f, -1.55f),
        Model.Group(
            Torus(2.05f, 0.11f, Gold, sides: 16, tubeSides: 4).TurnX(90),
            Fan(5, -80, 80, _ => Star(0.42f, Yellow).At(0, 2.1f, -0.2f))).At(0, 0.55f, 1.1f),
    ];

    /// <summary>
    /// Only y is scaled. Dividing by the arc's radius makes height the true height, as 1.08 / 1.38
    /// = 0.78, while the rim keeps its radius of 1.38 and still goes round a head of 1.25.
    /// </summary>
    private static Model Skullcap(Color color, float height = 1.08f) =>
        Lathe(Outlines.Arc(1.38f, 0, 90, 3), color, Sides, smooth: true).Scaled(1, height / 1.38f, 1);

    /// <summary>
    /// The upper surface stops at radius 1.2 and is open inside that, so a wider cap or crown has
    /// to cover the middle, and radius must be more than 1.2.
    /// </summary>
    private static Model Brim(float radius, Color color) =>
        Lathe([new(0, -0.04f), new(radius, -0.04f), new(1.2f, 0.2f)], color, Sides, smooth: true);

    private static Model Crown(float radius, float top, float height, Color color) =>
        Lathe([new(radius, 0), new(top, height - 0.15f), new(top - 0.25f, height), new(0, height)], color, Sides, smooth: true);

    /// <summary>
    /// The last point runs inwards to close the gap between the band's top edge and the hat. Pass a
    /// radius slightly over the hat's own, as 1.34 on a crown of 1.3.
    /// </summary>
    private static Model HatBand(Color color, float radius) =>
        Lathe([new(radius, 0.05f), new(radius - 0.05f, 0.42f), new(radius - 0.25f, 0.42f)], color, Sides, smooth: true);
}
