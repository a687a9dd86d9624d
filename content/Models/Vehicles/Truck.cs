using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Vehicles;

/// <summary>An open truck, 8 long and 5 wide, with its nose along +z.</summary>
public sealed class Truck
{
    public const float WheelRadius = 1;

    /// <summary>How far above <see cref="Seat"/> the driver's hips rest.</summary>
    public const float SeatHeight = 2.25f;

    private const float BedFloor = 1.95f;
    private const float BedMiddle = -2.4f;

    private static readonly Color[] s_Paints = [Red, Blue, Color.Hex(0xFFBE2E), Teal, Purple, Orange];
    private static readonly Mesh s_Panels = Panels().ToStandingMesh();
    private static readonly Mesh s_Fittings = Fittings().ToStandingMesh(shadeHeight: 2);
    private static readonly Mesh s_Axle = Tyre().TurnY(-90).At(2.05f, 0, 0).PairX().ToMesh();

    /// <summary>Trucks with neighbouring numbers, from 0, differ in colour.</summary>
    public Truck(int number)
    {
        var body = Root.AddMesh("Body", s_Fittings);
        body.AddMesh("Panels", s_Panels).Require<MeshView>().Material.Tint = s_Paints[number % s_Paints.Length];
        Seat = Root.AddPoint("Seat", new(0, 0, 0.55f));
        Bed = Root.AddPoint("Bed", new(0, BedFloor, BedMiddle));
        Root.Add(new RollingWheels
        {
            Body = body,
            Axles =
            [
                Root.AddMesh("Front", s_Axle, new(0, WheelRadius, 2.5f)),
                Root.AddMesh("Rear", s_Axle, new(0, WheelRadius, BedMiddle)),
            ],
            Dust = Root.AddEmitter(Particles.RoadDust, new(0, 0.5f, -3.8f)),
        });
    }

    /// <summary>Half the width and length of what can be stood on.</summary>
    public static Vector2 HalfDeck => new(2, 4);

    /// <summary>The part that drives.</summary>
    public SceneObject Root { get; } = new("Truck");

    /// <summary>On the ground below the seat, so that a driver steps off at ground level; the driving clip lifts him.</summary>
    public SceneObject Seat { get; }

    /// <summary>The middle of the bed's floor.</summary>
    public SceneObject Bed { get; }

    /// <summary>How high one stands at some z: on the floor, or further forward on the bonnet.</summary>
    public static float DeckHeight(float z) => BedFloor + Math.Clamp(z - 1, 0, 1);

    // White, to be tinted.
    private static Model Panels() =>
    [
        Box(3.3f, 1.9f, 2.3f, White, bevel: 0.45f).At(0, 1.1f, 2.8f),
        Box(3.7f, 1.1f, 7, White).At(0, 0.8f, -0.4f),
        Box(0.35f, 0.6f, 2.7f, White).At(1.68f, 1.9f, 0.6f).PairX(),
        Box(3.7f, 1.1f, 0.3f, White).At(0, 1.9f, -0.8f),
        Taper(1.15f, 0.6f, 2.6f, 1.05f, 1.4f, White.Darker(0.12f)).At(1.98f, 1.65f, 2.5f).PairX(),
        Box(0.3f, 0.85f, 3.2f, White).At(1.8f, 1.9f, BedMiddle).PairX(),
        Box(3.9f, 0.7f, 0.3f, White).At(0, 1.9f, -3.9f),
    ];

    private static Model Fittings() =>
    [
        Model.Repeat(4, i => Tile(0.82f, 3, i % 2 == 0 ? Plank : CutWood).At((i - 1.5f) * 0.82f, BedFloor, BedMiddle)),
        Box(0.46f, 0.18f, 3.3f, Paper).At(1.8f, 2.75f, BedMiddle).PairX(),
        Tile(3, 2.4f, Iron).At(0, 1.93f, 0.55f),
        Box(2.5f, 1.1f, 0.4f, TimberDark).At(0, 1.9f, -0.45f),
        Tile(0.7f, 1.45f, Paper).At(0, 3.02f, 2.8f),
        Windscreen().TurnX(-14).At(0, 2.85f, 2.15f),
        Torus(0.55f, 0.12f, Ink, sides: 6, tubeSides: 3).TurnX(-55).At(0, 3.15f, 1.65f),
        Box(1.5f, 1, 0.14f, Iron).At(0, 1.5f, 3.95f),
        Wheel(0.42f, 0.4f, Steel, sides: 6, ends: Lamplight).At(1.2f, 2.25f, 3.9f).PairX(),
        Box(4.2f, 0.45f, 0.5f, Steel).At(0, 0.85f, 3.9f).PairZ(),
        Box(0.55f, 0.35f, 0.1f, Lamplight).At(1.35f, 1.55f, -3.95f).PairX(),
    ];

    private static Model Windscreen() => [Box(3.1f, 0.85f, 0.16f, Paper), Box(2.7f, 0.55f, 0.22f, Glass).Up(0.15f)];

    // The hub faces -z; its cross shows that the wheel turns.
    private static Model Tyre() =>
    [
        Wheel(WheelRadius, 0.85f, Iron, sides: 10, smooth: true, ends: Ink.Lighter(0.08f)),
        Plate(Outlines.Circle(0.58f, 8), Paper).At(0, 0, -0.45f),
        Plate(Outlines.Star(0.52f, 0.2f, 4), Stone).At(0, 0, -0.48f),
    ];
}
