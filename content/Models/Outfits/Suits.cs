/*
 * Builds each suit as a torso, an arm and a leg, which Clothes turns into separate meshes and also
 * puts together for display. The type initialiser fills All once, and Outfit picks from it by
 * index. Torso parts are measured from the hips with the front towards -z. Builders start from
 * Torso and add trim over it, giving layer numbers to chest pieces that overlap. One arm and one
 * leg are modelled for each suit, about their joints, and mirrored for the other side of the
 * display.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Outfits.Trims;
using static Tarqoon.Content.Models.Workers.Anatomy;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>The plain clothes, then three suits for each quality.</summary>
internal static class Suits
{
    /// <summary>
    /// These two colours have to stay above All. Static initialisers run in the order in which they
    /// are written, and Overalls reads s_Denim while All is being filled; further down, it would
    /// still hold the default colour.
    /// </summary>
    private static readonly Color s_Denim = Color.Hex(0x386FCB);
    private static readonly Color s_Violet = Color.Hex(0x8250DC);

    /// <summary>
    /// Hats, suits and packs are indexed alike, so keep the same order of qualities here: index 9,
    /// the captain's coat, is quality 2, design 3, from 3 + 2 * 3.
    /// </summary>
    public static Clothes[] All { get; } =
    [
        Overalls(),
        StripedShirt(), GardenApron(), SafetyVest(),
        SailorSuit(), RangersVest(), FlyingJacket(),
        WizardsRobe(), KnightsArmour(), CaptainsCoat(),
        RoyalRobe(), PhoenixArmour(), CrystalMail(),
    ];

    private static Clothes Overalls() => new(
        [
            Torso(s_Denim, White),
            OnChest(Panel(0.78f, 0.5f, s_Denim), 0.5f),
            OnChest(Panel(0.2f, 0.35f, s_Denim).At(0.29f, 0, 0).PairX(), 0.95f),
            OnChest(Plate(Outlines.Circle(0.1f, 5), Orange).At(0.27f, 0, 0).PairX(), 0.9f, layer: 2),
        ],
        Arm(White, Skin),
        Leg(s_Denim, TimberDark));

    private static Clothes StripedShirt() =>
        new([Torso(Navy, Paper, Red, Paper, Red, Paper), Collar(Red, 0.1f)], Arm(Paper, Skin), Leg(Navy, Red));

    /// <summary>
    /// A tall narrow panel and a low wide one, placed at the same height, make the bib and the
    /// skirt of the apron. Both are Green, so their overlap does not show.
    /// </summary>
    private static Clothes GardenApron() => new(
        [
            Torso(Straw),
            Band(LeafDark, 0.3f, 0.45f, 0.02f),
            OnChest([Panel(0.8f, 1.45f, Green), Panel(1.3f, 0.75f, Green)], -0.35f),
            OnChest(Panel(0.6f, 0.35f, LeafDark), -0.12f, layer: 2),
            OnChest(Plate(Outlines.Star(0.22f, 0.12f, 6), White), 0.75f, layer: 2),
        ],
        Arm(Straw, Green),
        Leg(Timber, LeafDark));

    private static Clothes SafetyVest() => new(
        [Torso(Orange), Band(White, 0.2f, 0.4f, 0.02f), OnChest(Panel(0.16f, 0.8f, White).At(0.3f, 0, 0).PairX(), 0.4f)],
        Arm(Slate, Yellow),
        Leg(Slate, Ink));

    /// <summary>
    /// The blue triangle has its point at the origin, so 0.75 is the height of its tip. The two red
    /// tails fan out about 180 degrees, which is downwards, on a higher layer.
    /// </summary>
    private static Clothes SailorSuit() => new(
        [
            Torso(White),
            Belt(Blue, Gold),
            Collar(Blue),
            Pauldrons(Blue, 0.38f),
            OnChest(Plate([new(-0.5f, 0.45f), new(0, 0), new(0.5f, 0.45f)], Blue), 0.75f),
            OnChest(Fan(2, 155, 205, _ => Feather(0.55f, 0.28f, Red, Red)), 0.88f, layer: 4),
        ],
        Arm(White, Skin),
        Leg(Blue, Navy));

    private static Clothes RangersVest() => new(
        [
            Torso(Timber),
            OnChest(Panel(0.4f, 0.9f, Glass), 0.3f),
            Belt(TimberDark, Gold),
            Collar(Blue),
            OnChest(Plate([new(-0.45f, 0.4f), new(0, 0), new(0.45f, 0.4f)], Blue), 0.8f, layer: 3),
            OnChest(Star(0.24f, Gold).At(0.48f, 0, 0), 0.68f),
            Box(0.35f, 0.6f, 0.5f, TimberDark).At(1, -0.3f, 0).PairX(),
        ],
        Arm(Glass, Plank),
        Leg(s_Denim, Timber));

    private static Clothes FlyingJacket() => new(
        [
            Torso(Bark),
            Band(Plaster, -0.18f, 0.1f, 0.07f),
            Collar(Plaster, 0.28f),
            Buttons(Gold, -0.15f),
            OnChest(Feather(1.1f, 0.42f, Blue, Glass).TurnZ(195).At(0.25f, 0, 0), 1.2f, layer: 9),
            Feather(1.5f, 0.5f, Blue, Glass).TurnZ(80).TurnY(20).At(-0.5f, 1.35f, 0.3f),
        ],
        Arm(Bark, Plaster),
        Leg(Sandstone, TimberDark));

    /// <summary>
    /// Scaling after Ring squeezes the whole circle of stars from 1.15 to 0.92 in depth, an oval
    /// that suits the body. Scaling a star before Ring would leave the circle round.
    /// </summary>
    private static Clothes WizardsRobe() => new(
        [
            Torso(s_Violet),
            Skirt(s_Violet, Gold, 0.8f),
            Belt(Gold, Diamond),
            Collar(Gold),
            Pauldrons(Purple),
            OnChest(Star(0.3f, Yellow), 0.78f),
            Star(0.17f, Yellow).TurnX(20).At(0, -0.28f, -1.15f).Ring(8).Scaled(1, 1, 0.8f),
        ],
        [Arm(s_Violet, Skin), Cuff(Gold)],
        Leg(Navy, Purple));

    /// <summary>
    /// The shield's point is its origin, so it covers 0.42 to 1.12 on the chest. The star at 0.82
    /// falls within that and needs its higher layer to lie on top.
    /// </summary>
    private static Clothes KnightsArmour() => new(
        [
            Torso(Steel),
            Skirt(Purple, Steel, 0.5f),
            Belt(TimberDark, Gold),
            Collar(Iron),
            Pauldrons(Steel.Lighter(0.4f), 0.62f),
            Cone(0.2f, 0.55f, Gold, sides: 5).TurnZ(-50).At(1.35f, 1.45f, 0).PairX(),
            OnChest(Shield(), 0.42f),
            OnChest(Star(0.2f, Gold), 0.82f, layer: 4),
        ],
        [Arm(Steel, Iron), Cuff(Purple)],
        Leg(Steel, Iron));

    /// <summary>
    /// Buttons makes one column, set 0.2 to the side, and PairX adds the second.
    /// </summary>
    private static Clothes CaptainsCoat()
    {
        var cloth = Color.Hex(0x5A3FA0);
        return new(
            [
                Torso(cloth),
                Skirt(cloth, Gold, 0.6f),
                OnChest(Panel(0.6f, 0.9f, Red), 0.3f),
                Buttons(Gold, 0.2f).PairX(),
                Belt(Ink, Gold),
                Collar(White),
                OnChest(Feather(0.6f, 0.4f, White, White).TurnZ(180), 1.25f, layer: 8),
                Cone(0.52f, 0.3f, Gold, top: 0.42f).TurnZ(-14).At(1.02f, 1.16f, 0).PairX(),
            ],
            [Arm(cloth, Skin), Cuff(Red)],
            Leg(Paper, Ink));
    }

    /// <summary>
    /// The cloak is the last torso part, behind the back at z = 1.05. TurnX(-12) leans its top in
    /// towards the shoulders and leaves the hem standing off.
    /// </summary>
    private static Clothes RoyalRobe() => new(
        [
            Torso(Red),
            Skirt(Red, White, 0.9f),
            OnChest(Panel(0.5f, 1.1f, Gold), 0.1f),
            Belt(Gold, Diamond),
            Collar(White, 0.36f).Scaled(1.2f, 1, 1),
            Gem(0.08f, Ink).At(0, 1.3f, -1.02f).Ring(8).Scaled(1.2f, 1, 0.9f),
            Pauldrons(Gold, 0.58f).At(0, 0.05f, 0),
            OnChest([Star(0.42f, Gold, 8), Gem(0.2f, Diamond).At(0, 0, -0.08f)], 0.7f, layer: 5),
            Gem(0.17f, Gold).At(0, -0.35f, -1.2f).Ring(8).Scaled(1, 1, 0.8f),
            Taper(3.6f, 2.2f, 0.15f, 2, 0.15f, Red.Darker(0.15f)).TurnX(-12).At(0, -0.95f, 1.05f),
        ],
        [Arm(Red, White), Cuff(White)],
        Leg(White, Gold));

    /// <summary>
    /// TurnX(-150) takes an upright feather forwards past level until it hangs down and outwards,
    /// 30 degrees off the vertical. Ring then repeats it eight times to make a skirt.
    /// </summary>
    private static Clothes PhoenixArmour() => new(
        [
            Torso(Gold),
            Skirt(Red, Gold, 0.4f),
            Feather(1.1f, 0.65f, Yellow, Red).TurnX(-150).At(0, 0.2f, -1).Ring(8).Scaled(1, 1, 0.82f),
            Belt(Red, Gold),
            Collar(Red),
            Pauldrons(Gold, 0.66f),
            Fan(3, 40, 95, i => Feather(1.3f - 0.15f * i, 0.5f, Yellow, Red)).At(1.2f, 1.35f, 0).PairX(),
            OnChest([Fan(2, 55, 90, _ => Feather(0.65f, 0.28f, White, White)).PairX(), Gem(0.27f, Red)], 0.72f, layer: 4),
        ],
        [Arm(Red, Gold), Cuff(Gold)],
        Leg(Red, Gold));

    /// <summary>
    /// TurnX(20) tips the lower ends of the hip gems outwards, as a skirt flares. The shoulder gems
    /// get shorter along the fan: 2.6, 2.3 and 2.
    /// </summary>
    private static Clothes CrystalMail() => new(
        [
            Torso(White),
            Skirt(White, Gold, 0.65f),
            Gem(0.24f, Diamond, 2.2f).TurnX(20).At(0, -0.35f, -1.2f).Ring(8).Scaled(1, 1, 0.82f),
            Belt(Gold, Pink),
            Collar(Gold),
            Pauldrons(Gold, 0.62f),
            Fan(3, 30, 95, i => Gem(0.26f, Diamond, 2.6f - 0.3f * i).Up(0.7f)).At(1.15f, 1.25f, 0).PairX(),
            OnChest([Star(0.45f, Gold, 4), Gem(0.26f, Diamond).At(0, 0, -0.05f)], 0.78f, layer: 3),
        ],
        [Arm(Diamond, White), Cuff(Gold)],
        Leg(Diamond, Gold));

    /// <summary>
    /// The arm's joint is at y = 0, so the cuff starts 0.25 short of ArmLength below it, with its
    /// wide end down. Clothes gives the arm mesh no half turn, unlike torso and leg, so trim for
    /// only the front of an arm would end up at the back.
    /// </summary>
    private static Model Cuff(Color color) => Cone(0.42f, 0.3f, color, sides: 6, top: 0.33f).Up(0.25f - ArmLength);

    private static Model Shield() =>
        Extrude([new(-0.4f, 0.7f), new(-0.4f, 0.25f), new(0, 0), new(0.4f, 0.25f), new(0.4f, 0.7f)], 0.14f, Purple, Gold);
}
