using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>The parts from which outfits are sewn.</summary>
internal static class Trims
{
    private const int Sides = 8;

    /// <summary>A torso is this much flatter than it is wide.</summary>
    private const float Depth = 0.8f;

    /// <summary>In bands of equal height, from the hips up.</summary>
    public static Model Torso(params Color[] bands) =>
    [
        Model.Repeat(bands.Length, i =>
            Band(bands[i], -0.15f + 1.35f * i / bands.Length, -0.15f + 1.35f * (i + 1) / bands.Length)),
        Round([new(Girth(1.2f), 1.2f), new(0.45f, 1.5f), new(0, 1.5f)], bands[^1]),
    ];

    /// <summary>A stretch of the torso between two heights, standing out from it by so much.</summary>
    public static Model Band(Color color, float from, float to, float proud = 0) =>
        Round([new(Girth(from) + proud, from), new(Girth(to) + proud, to)], color);

    public static Model Belt(Color strap, Color buckle) =>
        [Band(strap, 0.1f, 0.36f, 0.04f), OnChest(Panel(0.42f, 0.34f, buckle), 0.06f, layer: 3)];

    /// <summary>A coat's or robe's flaring lower part, with a hem.</summary>
    public static Model Skirt(Color cloth, Color hem, float length) =>
    [
        Round([new(1.02f + length * 0.35f, 0.2f - length), new(1.02f, 0.15f)], cloth),
        Round([new(1.12f + length * 0.35f, -length), new(1.02f + length * 0.35f, 0.2f - length)], hem),
    ];

    public static Model Collar(Color color, float thickness = 0.2f) =>
        Torus(0.68f, thickness, color, sides: 8, tubeSides: 4).Scaled(1, 1, 0.9f).Up(1.3f);

    public static Model Pauldrons(Color color, float radius = 0.5f) =>
        Dome(radius, color, sides: 6).TurnZ(-22).At(1, 1.1f, 0).PairX();

    public static Model Buttons(Color color, float x = 0) =>
        Model.Repeat(3, i => OnChest(Plate(Outlines.Circle(0.08f, 6), color).At(x, 0, 0), 0.45f + 0.24f * i, layer: 2));

    /// <summary>Lays a flat part on the front of the torso; a higher layer covers a lower one.</summary>
    public static Model OnChest(Model part, float height, int layer = 1) =>
        part.TurnX(5).At(0, height, -(Girth(height) * 0.925f * Depth + 0.02f * layer));

    public static Model Star(float radius, Color color, int points = 5) =>
        Extrude(Outlines.Star(radius, radius * 0.48f, points), radius * 0.35f, color, color.Darker(0.15f));

    /// <summary>A cut stone, centred on the origin.</summary>
    public static Model Gem(float radius, Color color, float length = 1.3f) =>
    [
        Lathe([new(0, -radius * length), new(radius, 0)], color, sides: 4).TurnY(45),
        Lathe([new(radius, 0), new(0, radius * length)], color.Lighter(0.3f), sides: 4).TurnY(45),
    ];

    /// <summary>A feather or flame that grows up from the origin.</summary>
    public static Model Feather(float length, float width, Color root, Color tip) =>
        Extrude([new(0, 0), new(width / 2, length * 0.45f), new(width * 0.4f, length * 0.8f), new(0, length),
                new(-width * 0.4f, length * 0.8f), new(-width / 2, length * 0.45f)], 0.12f, root)
            .Painted((at, _, _) => Color.Lerp(root, tip, at.Y / length));

    /// <summary>Parts spread between two angles from upright, towards +x, each a little behind the last.</summary>
    public static Model Fan(int count, float from, float to, Func<int, Model> part) =>
        Model.Repeat(count, i => part(i).TurnZ(-float.Lerp(from, to, i / (count - 1f))).At(0, 0, 0.03f * i));

    private static float Girth(float height) => 1 - 0.12f * height;

    private static Model Round(ReadOnlySpan<Vector2> profile, Color color) =>
        Lathe(profile, color, Sides, smooth: true).Scaled(1, 1, Depth);
}
