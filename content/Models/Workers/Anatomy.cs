using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Workers;

/// <summary>A worker's measures, and the parts that every outfit shares, modelled facing -z as the kit's are.</summary>
public static class Anatomy
{
    public const float LegLength = 1.25f;
    public const float ArmLength = 1.15f;
    public const float HeadRadius = 1.3f;

    /// <summary>From the hips.</summary>
    public const float NeckHeight = 1.4f;

    /// <summary>From the neck.</summary>
    public const float HeadMiddle = 1.05f;

    private static readonly Color s_Hair = Color.Hex(0x7A4326);

    /// <summary>Centred on the origin.</summary>
    public static Model Head() =>
    [
        Sphere(HeadRadius, Skin, sides: 12),
        Lathe(Outlines.Arc(HeadRadius + 0.11f, 0, 90, 3), s_Hair, sides: 10, smooth: true).TurnX(60),
        OnHead(Fringe(), 0, 29),
        OnHead(Eye(), 21, 6).PairX(),
        OnHead(Plate(Outlines.Circle(0.19f, 6), Color.Hex(0xFF9E94)), 39, -9).PairX(),
        OnHead(Smile(0.3f, Color.Hex(0x9C3444)), 0, -13),
        OnHead(Sphere(0.15f, Color.Hex(0xFFB48A), sides: 5), 0, -3),
        Wheel(0.27f, 0.2f, Skin, sides: 6, smooth: true).At(HeadRadius, -0.1f, -0.15f).PairX(),
    ];

    /// <summary>Hangs from the shoulder.</summary>
    public static Model Arm(Color sleeve, Color hand) =>
    [
        Lathe([new(0.29f, 0.25f - ArmLength), new(0.31f, 0), new(0, 0.22f)], sleeve, sides: 6, smooth: true),
        Sphere(0.33f, hand, sides: 6).Up(0.1f - ArmLength),
    ];

    /// <summary>Hangs from the hip.</summary>
    public static Model Leg(Color trousers, Color boot) =>
    [
        Lathe([new(0.33f, 0.3f - LegLength), new(0.4f, 0.15f)], trousers, sides: 6, smooth: true),
        Taper(0.7f, 0.42f, 1.05f, 0.6f, 0.8f, boot).At(0, -LegLength, -0.16f),
    ];

    /// <summary>Gripped at the origin, with its handle up and its points along z.</summary>
    public static Model Pickaxe(Color metal) =>
    [
        Cylinder(0.13f, 2.5f, Plank, sides: 5).Up(-0.4f),
        Extrude([new(-1.3f, -0.45f), new(0, -0.2f), new(1.3f, -0.45f), new(0.65f, 0.14f), new(0, 0.28f), new(-0.65f, 0.14f)],
            0.36f, metal).Scaled(1.15f).TurnY(90).Up(1.8f),
    ];

    /// <summary>The lower half of a disc, hanging from the origin.</summary>
    public static Model Smile(float radius, Color color) => Plate(Outlines.Arc(radius, 180, 360, 5), color).Scaled(1, 0.8f, 1);

    /// <summary>Sticks a part on the head, so many degrees to the side and up.</summary>
    public static Model OnHead(Model part, float aside, float up) => part.At(0, 0, -HeadRadius).TurnX(up).TurnY(aside);

    private static Model Fringe() =>
        Plate([new(-0.75f, 0.15f), new(-0.6f, -0.2f), new(-0.25f, 0), new(0.05f, -0.18f), new(0.6f, 0.15f)], s_Hair);

    private static Model Eye() =>
    [
        Plate(Outlines.Circle(0.18f, 8), Ink).Scaled(1, 1.45f, 1),
        Plate(Outlines.Circle(0.075f, 5), White).At(0.04f, 0.1f, -0.015f),
    ];
}
