/*
 * Builds a chest in two sizes, which differ in paint, metal, ornament and scale but share the star
 * mesh, the glow and the animation graph. Create nests Box, Glow, Lid and the stars under "Stand",
 * and the clips from Fidget and Burst address them by those paths, so a renamed node must be
 * renamed in both places. Tub and Lid only shape the parts.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Outfits.Trims;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>
/// The boxes that outfits come in, posed for a canvas: about 7 units across, centred on the origin and seen from -z.
/// They fidget until the trigger "Open" is set.
/// </summary>
public static class OutfitChest
{
    private const float Width = 5;
    private const float Height = 2.5f;
    private const float Depth = 3.6f;
    /// <summary>
    /// Sets both the nodes that Create adds and the tracks that Burst writes. It must be at least
    /// 2, because Burst divides by StarCount - 1.
    /// </summary>
    private const int StarCount = 7;

    private static readonly Mesh s_Star = Star(0.55f, Yellow).ToMesh();
    private static readonly Mesh s_Glow = Tile(Width - 0.6f, Depth - 0.6f, Color.Hex(0xFFF3A0)).ToMesh();

    /// <summary>
    /// No Go leads back to "Wait", so a chest opens once.
    /// </summary>
    private static readonly AnimationGraph s_Graph = new AnimationGraph()
        .State("Wait", Fidget())
        .State("Open", Burst())
        .Go("Wait", "Open", 0.05f, When.Trigger("Open"));

    public static SceneObject Small() => Create("SmallBox", Color.Hex(0xC98548), Steel.Lighter(0.4f), [], scale: 0.92f);

    /// <summary>
    /// The ornaments are placed in the lid's own space, before Create shifts it to the hinge. The
    /// star, 1.3 up and 1.3 forward, is 1.84 from the vault's axis, just clear of the painted
    /// radius of 1.72.
    /// </summary>
    public static SceneObject Big() => Create(
        "BigBox",
        Color.Hex(0x9A55E8),
        Gold,
        [
            Star(0.7f, Gold, 8).TurnX(42).At(0, 1.3f, -1.3f),
            Gem(0.42f, Diamond).TurnX(42).At(0, 1.42f, -1.42f),
            Gem(0.26f, Red).TurnX(42).At(1.75f, 1.36f, -1.36f).PairX(),
            Fan(3, 35, 85, i => Feather(1.9f - 0.3f * i, 0.7f, White, White)).At(2.3f, 0.7f, 0).PairX(),
        ],
        scale: 1.08f);

    private static SceneObject Create(string name, Color paint, Color metal, Model ornament, float scale)
    {
        var chest = new SceneObject(name);
        // The size sits on the stand because the clips overwrite the scale of "Stand/Box". The
        // drop is multiplied by hand, as the stand's own scale does not affect its position: -1.84
        // for the small chest.
        var stand = chest.AddPoint("Stand", new(0, -2 * scale, 0));
        stand.LocalRotation = Rotations.FromAngles(-18, 0, 0) * Rotations.FromAngles(0, 22, 0);
        stand.LocalScale = new Vector3(scale);
        var box = stand.AddMesh("Box", Tub(paint, metal).ToMesh());
        box.AddMesh("Glow", s_Glow, new(0, Height + 0.05f, 0)).Glowing();
        // Shifting the lid forward by half the depth and its node back by as much puts the pivot
        // on the rear edge. The ornament joins the same mesh, so it turns with the lid.
        var lid = Model.Group(Lid(paint, metal), ornament).At(0, 0, -Depth / 2);
        box.AddMesh("Lid", lid.ToMesh(), new(0, Height + 0.07f, Depth / 2));
        for (int i = 0; i < StarCount; i++)
        {
            // The stars wait inside the closed tub, and hang on the stand so that the box's
            // squashing does not distort them.
            stand.AddMesh($"Star{i}", s_Star, new(0, 1.2f, 0)).Glowing();
        }

        chest.Add(new Animator { Graph = s_Graph });
        return chest;
    }

    private static Model Tub(Color paint, Color metal) =>
    [
        Model.Repeat(3, i => Box(Width - 0.2f, Height / 3, Depth - 0.2f, paint.Darker(0.08f * (i % 2)), 0.06f)
            .Up(Height / 3 * i)),
        Box(Width + 0.1f, 0.4f, Depth + 0.1f, metal, bevel: 0.1f).Up(Height - 0.38f),
        Box(Width + 0.1f, 0.4f, Depth + 0.1f, metal, bevel: 0.1f).Up(-0.05f),
        Box(0.6f, Height - 0.1f, Depth, metal, bevel: 0.08f).At(1.75f, 0, 0).PairX(),
        Torus(0.45f, 0.11f, metal).TurnZ(90).At(Width / 2, 1.2f, 0).PairX(),
        Extrude(Outlines.RoundedRectangle(1.4f, 1.5f, 0.4f), 0.35f, Gold).At(0, Height - 0.85f, -Depth / 2),
        Model.Group(Plate(Outlines.Circle(0.22f, 10), Ink).Up(0.5f), Panel(0.18f, 0.5f, Ink))
            .At(0, Height - 1.25f, -Depth / 2 - 0.19f),
    ];

    private static Model Lid(Color paint, Color metal)
    {
        // The arc's ends are joined by a straight edge, which becomes the flat underside. The turn
        // lays the vault's axis along x.
        static Model Vault(float radius, float length, Color color) =>
            Extrude(Outlines.Arc(radius, 0, 180, 7), length, color).TurnY(90);
        return
        [
            Vault(Depth / 2 - 0.08f, Width - 0.2f, paint.Lighter(0.12f)).Up(0.02f),
            Vault(Depth / 2 + 0.06f, 0.6f, metal).At(1.75f, 0, 0).PairX(),
            Box(Width + 0.1f, 0.35f, 0.3f, metal, bevel: 0.1f).At(0, 0, 0.08f - Depth / 2).PairZ(),
        ];
    }

    /// <summary>
    /// Key times are fractions of the clip. All movement is back at rest by 0.52, which leaves a
    /// pause before the loop starts again.
    /// </summary>
    private static Clip Fidget() => Clip.Loop(1.5f)
        .Scale("Stand/Box", (0, 1), (0.12f, 1.07f, 0.9f, 1.07f), (0.24f, 0.96f, 1.07f, 0.96f), (0.4f, 1))
        .Turn("Stand/Box", (0.2f, 0), (0.28f, 0, 0, 5), (0.36f, 0, 0, -5), (0.44f, 0, 0, 3), (0.52f, 0))
        .Turn("Stand/Box/Lid", (0.18f, 0), (0.28f, 12, 0, 0), (0.4f, 0));

    private static Clip Burst()
    {
        var clip = Clip.Once(1)
            .Scale("Stand/Box", (0, 1), (0.14f, 1.18f, 0.75f, 1.18f), (0.28f, 0.92f, 1.15f, 0.92f), (0.45f, 1))
            .Turn("Stand/Box/Lid", (0.14f, 0), (0.32f, 118, 0, 0), (0.44f, 95, 0, 0), (0.55f, 105, 0, 0));
        for (int i = 0; i < StarCount; i++)
        {
            // Runs from -1 to 1 across the stars, so they fan out in an arch, with every second
            // one 1 lower. Star 0 goes to x = -4.5, y = 4; star 3 to x = 0, y = 5.5.
            float side = i * 2f / (StarCount - 1) - 1;
            clip = clip
                .Move($"Stand/Star{i}", (0.18f, 0), (0.7f, side * 4.5f, 6.5f - 2.5f * side * side - i % 2, -0.8f))
                .Spin($"Stand/Star{i}", new(0, 0, side * -300))
                .Scale($"Stand/Star{i}", (0.2f, 0.5f), (0.55f, 1.3f), (1, 0));
        }

        return clip;
    }
}
