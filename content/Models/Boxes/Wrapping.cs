using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>What all boxes share: bows, lids and the hop with which they ask for a tap.</summary>
internal static class Wrapping
{
    /// <summary>Degrees about y at which boxes stand, as the buildings do, so that two sides show.</summary>
    public const float Turn = 25;

    /// <summary>Crouches, hops and lands with a rattle; for a node "Box" with a child "Lid".</summary>
    public static Clip Beckon { get; } = Clip.Loop(1.4f)
        .Scale("Box", (0, 1), (0.12f, 1.12f, 0.82f, 1.12f), (0.22f, 0.93f, 1.12f, 0.93f), (0.38f, 1),
            (0.46f, 1.1f, 0.87f, 1.1f), (0.58f, 1))
        .Move("Box", (0.14f, 0), (0.29f, 0, 1.3f, 0), (0.43f, 0))
        .Turn("Box", (0.55f, 0), (0.63f, 0, 0, 5), (0.71f, 0, 0, -5), (0.79f, 0, 0, 3), (0.87f, 0))
        .Move("Box/Lid", (0.24f, 0), (0.4f, 0, 0.8f, 0), (0.5f, 0));

    /// <summary>A square lid that sits on the origin, tied with a ribbon and a bow.</summary>
    public static Model Lid(float width, Color color, Color ribbon) =>
    [
        Box(width, width * 0.2f, width, color, bevel: width * 0.03f).Up(-width * 0.1f),
        Box(width * 0.18f, width * 0.21f, width * 1.015f, ribbon).Up(-width * 0.1f).Ring(4),
        Bow(ribbon).Scaled(width / 4.5f).Up(width * 0.1f),
    ];

    private static Model Bow(Color color) =>
    [
        Torus(0.55f, 0.2f, color, sides: 7, tubeSides: 4).Scaled(1.3f, 2.2f, 0.85f).TurnX(90)
            .At(0.85f, 0, 0).TurnZ(25).Up(0.3f).PairX(),
        Sphere(0.45f, color.Darker(0.1f), sides: 6).Up(0.3f),
    ];
}
