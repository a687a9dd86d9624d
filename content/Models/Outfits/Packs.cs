/*
 * Builds the back packs and pairs each with the trail it gives off in flight. The type initialiser
 * fills All once, in index order, and Outfit looks packs up there. Models grow from the wearer's
 * back towards -z, and Pack makes the mesh without turning it, since -z is already behind a wearer
 * who faces +z. Winged packs model one wing towards +x and let Wings tilt, place and mirror it; a
 * clasp or knapsack then covers the place where the two meet.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Outfits.Trims;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>The plain pack, then three for each quality.</summary>
internal static class Packs
{
    /// <summary>
    /// Index 7, the butterfly wings, is quality 2, design 1: 1 + 2 * 3. A trail shares its entry
    /// with the model, so the two move together when the order changes.
    /// </summary>
    public static Pack[] All { get; } =
    [
        new(Knapsack(Teal, Teal.Darker(0.25f)), Trails.Puffs(White, Paper)),
        new(CampingPack(), Trails.Puffs(White, Paper)),
        new(AppleBasket(), Trails.Puffs(Leaf, Straw, White)),
        new(FizzyBottles(), Trails.Puffs(White, Glass, Orange)),
        new(TwinJets(), Trails.Flame(White, Blue)),
        new(Propeller(), Trails.Puffs(White, Glass)),
        new(Firework(), Trails.Flame(Yellow, Red)),
        new(ButterflyWings(), Trails.Stars(Pink, Purple, White)),
        new(DragonWings(), Trails.Flame(Pink, Purple)),
        new(ClockworkWings(), Trails.Puffs(White, Steel, Copper)),
        new(FeatherWings(Gold, White, White, Diamond), Trails.Stars(Gold, White)),
        new(PhoenixWings(), Trails.Flame(Yellow, Red) with { Volume = new(2, 0.2f, 0.2f), Rate = 40 }),
        new(CrystalWings(), Trails.Stars(Diamond, White, Pink)),
    ];

    /// <summary>
    /// Depths step outwards so that no two faces share a plane: the body ends at z = -0.75, the
    /// flap at -0.82, and the buckle is at -0.84. Three other packs build on this one, so a change
    /// of size shows in them too.
    /// </summary>
    private static Model Knapsack(Color canvas, Color flap) =>
    [
        Box(1.35f, 1.25f, 0.8f, canvas, bevel: 0.2f).At(0, -0.7f, -0.35f),
        Box(1.2f, 0.5f, 0.8f, flap).At(0, 0.1f, -0.42f),
        Panel(0.26f, 0.34f, Gold).At(0, -0.05f, -0.84f),
    ];

    private static Model CampingPack() =>
    [
        Knapsack(LeafDark, Leaf),
        Wheel(0.36f, 1.9f, Red, sides: 8, smooth: true, ends: Paper).TurnY(90).At(0, -0.85f, -0.6f),
        Box(0.3f, 0.6f, 0.5f, Leaf).At(0.78f, -0.45f, -0.35f).PairX(),
    ];

    /// <summary>
    /// Each hoop widens by 0.06 and rises 0.32, so its top fits the foot of the next: 0.58 + 0.06 =
    /// 0.64. The fourth ends at -0.85 + 4 * 0.32 = 0.43, where the rim sits.
    /// </summary>
    private static Model AppleBasket() => Model.Group(
        Model.Repeat(4, i => Cone(0.58f + 0.06f * i, 0.32f, i % 2 == 0 ? Plank : CutWood, top: 0.64f + 0.06f * i)
            .Up(-0.85f + 0.32f * i)),
        Torus(0.8f, 0.1f, Timber, sides: 8, tubeSides: 4).Up(0.43f),
        Model.Repeat(3, i => Sphere(0.36f, i == 1 ? Green : Red, sides: 6).At(0, 0.6f, -0.38f).TurnY(120 * i))).At(0, 0, -0.75f);

    private static Model FizzyBottles() =>
    [
        Model.Group(
            Lathe([new(0.16f, -1.05f), new(0.16f, -0.75f), new(0.42f, -0.4f), new(0.42f, 0.7f), new(0, 0.75f)],
                Orange, smooth: true),
            Cylinder(0.44f, 0.5f, Paper, smooth: true).Up(-0.1f),
            Cylinder(0.2f, 0.18f, Red).Up(-1.15f)).At(0.44f, 0, -0.5f).PairX(),
        Box(1.6f, 0.2f, 0.98f, Timber).At(0, 0.05f, -0.48f),
    ];

    private static Model TwinJets() =>
    [
        Box(0.9f, 1.2f, 0.7f, Navy, bevel: 0.15f).At(0, -0.55f, -0.4f),
        Gem(0.2f, Diamond).At(0, 0.1f, -0.78f),
        Rocket(0.45f, 1.3f, Steel.Lighter(0.4f), Blue).At(0.8f, -0.65f, -0.6f).PairX(),
    ];

    /// <summary>
    /// TurnY pitches a blade about its own length, so it has to come before TurnZ, which spreads
    /// the four blades 90 degrees apart.
    /// </summary>
    private static Model Propeller() =>
    [
        Knapsack(Blue, Navy),
        Model.Group(
            Torus(1.3f, 0.15f, Blue, sides: 12, tubeSides: 4).TurnX(90),
            Model.Repeat(4, i => Feather(1.2f, 0.6f, White, i % 2 == 0 ? White : Red).TurnY(18).TurnZ(45 + 90 * i)),
            Sphere(0.32f, Gold, sides: 6)).TurnX(15).At(0, 0, -1.1f),
    ];

    private static Model Firework() =>
    [
        Box(1.2f, 0.9f, 0.4f, Timber).At(0, -0.45f, -0.2f),
        Model.Group(Rocket(0.62f, 1.8f, Red, Blue).Up(-0.9f), Star(0.36f, Yellow).At(0, 0.05f, -0.6f))
            .TurnX(-14).TurnZ(-22).At(0, 0, -0.95f),
    ];

    private static Model ButterflyWings()
    {
        // Up(1) stands the circles on the origin, so that scaling stretches them away from the
        // body. With length 3 the outer circle becomes 2 * 1.5 = 3 long and 2 * 1.02 = 2.04 wide.
        // The inner circles are thicker, so they show on both faces.
        static Model Lobe(float length, Color color) => Model.Group(
            Extrude(Outlines.Circle(1, 10), 0.1f, Color.Hex(0x8250DC)),
            Extrude(Outlines.Circle(0.8f, 10), 0.16f, color),
            Extrude(Outlines.Circle(0.26f, 6), 0.22f, White).Scaled(1.4f, 1, 1).Up(0.35f))
            .Up(1).Scaled(length * 0.34f, length / 2, 1);

        return [Wings([Lobe(3, Pink).TurnZ(-58), Lobe(2, Glass).TurnZ(-122).At(0, 0, 0.04f)]), Clasp(Purple, Yellow)];
    }

    private static Model DragonWings()
    {
        Vector2[] tips = [new(3.4f, 1.2f), new(2.7f, -0.3f), new(1.5f, -0.9f)];
        // The skin's outline and the bones both use this point and the tips, so skin and bone move
        // together when one is changed. The hollows between the tips are set by hand.
        var wrist = new Vector3(1.5f, 1.9f, 0);
        Model wing =
        [
            Extrude([new(0, 0), wrist.XY(), tips[0], new(2.6f, 0.65f), tips[1], new(1.85f, -0.05f), tips[2], new(0.8f, -0.3f)],
                0.08f, Purple),
            Beam(Vector3.Zero, wrist, 0.26f, Navy),
            .. tips.Select(tip => Beam(wrist, new(tip, 0), 0.16f, Navy)),
            Cone(0.2f, 0.6f, Plaster, sides: 4).At(wrist),
        ];
        return [Wings(wing), Clasp(Navy, Pink)];
    }

    /// <summary>
    /// The feathers' roots follow the beam, which climbs 1.9 over 3: the first is 0.9 along and
    /// 0.57 up, the same slope. Each is moved 0.02 further along z, so that overlapping feathers do
    /// not share a plane.
    /// </summary>
    private static Model ClockworkWings() =>
    [
        Wings(
        [
            Beam(new(0, 0, -0.1f), new(3, 1.9f, -0.1f), 0.3f, Gold),
            Model.Repeat(5, i => Feather(1.3f + 0.2f * i, 0.62f, Copper, i % 2 == 0 ? Purple : Plaster)
                .TurnZ(-178 + 9 * i).At(0.9f + 0.5f * i, 0.57f + 0.32f * i, 0.02f * i)),
            Extrude(Outlines.Gear(0.42f, 0.3f, 6), 0.42f, Steel).At(3, 1.9f, -0.1f),
        ]),
        Knapsack(Color.Hex(0x8250DC), Copper),
        Model.Group(Extrude(Outlines.Gear(0.8f, 0.6f, 8), 0.2f, Gold), Gem(0.3f, Purple).At(0, 0, -0.1f)).At(0, 0, -0.95f),
        Extrude(Outlines.Gear(0.48f, 0.34f, 6), 0.2f, Steel).At(1, 0.55f, -0.8f).PairX(),
    ];

    /// <summary>
    /// The short fan lies 0.2 further out, over the roots of the long one. Both fans use the middle
    /// colour, which lets one run into the other.
    /// </summary>
    private static Model FeatherWings(Color root, Color middle, Color tip, Color jewel) =>
    [
        Wings(
        [
            Fan(7, 36, 124, i => Feather(4.3f - 0.36f * i, 0.95f, middle, tip)),
            Fan(5, 40, 120, i => Feather(2.5f - 0.22f * i, 0.85f, root, middle)).At(0, 0, -0.2f),
        ]),
        Star(0.95f, Gold, 8).At(0, 0, -0.75f),
        Clasp(Gold, jewel).At(0, 0, -0.25f),
    ];

    /// <summary>
    /// A fan about 180 degrees points straight down, and TurnX then swings the tail out from the
    /// wearer.
    /// </summary>
    private static Model PhoenixWings() =>
    [
        FeatherWings(Yellow, Orange, Red, Red),
        Fan(3, 155, 205, _ => Feather(2.2f, 0.7f, Yellow, Red)).TurnX(42).At(0, -0.2f, -0.5f),
    ];

    private static Model CrystalWings() =>
    [
        Wings(Fan(5, 38, 122, i => Model.Group(
            Gem(0.5f, i % 2 == 0 ? Diamond : Diamond.Lighter(0.5f), 3.3f - 0.45f * i).Scaled(1, 1, 0.5f).Up(2.6f - 0.25f * i),
            Cone(0.22f, 1.7f, Gold, sides: 4)))),
        Torus(1.1f, 0.14f, Gold, sides: 12, tubeSides: 4).TurnX(90).At(0, 0, -0.8f),
        Star(0.9f, White, 4).At(0, 0, -0.8f),
        Clasp(Gold, Pink).At(0, 0, -0.3f),
    ];

    /// <summary>A wing that grows towards +x and its twin, swept back clear of the head.</summary>
    private static Model Wings(Model wing) => wing.TurnY(20).TurnX(-10).At(0.15f, 0, -0.5f).PairX();

    private static Model Clasp(Color setting, Color jewel) =>
        [Wheel(0.52f, 0.9f, setting, sides: 8).At(0, 0, -0.3f), Gem(0.34f, jewel).At(0, 0, -0.78f)];

    /// <summary>
    /// The body stands on y = 0 and the nozzle hangs 0.35 below it whatever the radius, so leave
    /// that room when placing a rocket.
    /// </summary>
    private static Model Rocket(float radius, float length, Color body, Color trim) =>
    [
        Cylinder(radius, length, body, smooth: true),
        Cone(radius * 1.15f, radius * 1.6f, trim, smooth: true).Up(length),
        Cone(radius * 0.85f, 0.35f, Iron, top: radius * 0.5f).Up(-0.35f),
        Extrude([new(0, 0), new(radius * 2, -0.3f), new(radius * 1.7f, 0.3f), new(0, length * 0.8f)], 0.1f, trim).PairX(),
    ];
}
