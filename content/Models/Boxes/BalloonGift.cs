/*
 * Builds a striped balloon and hangs a wrapped present from it as a child node, so that whatever
 * moves the balloon carries the present along. The graph finds its nodes by the path
 * "Balloon/Gift", so the names in Create must match it. The graph is shared, while the meshes are
 * built anew by each call of Create.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>A present swinging below a balloon, posed for a canvas: 6 units wide and 11 tall about the origin.</summary>
public static class BalloonGift
{
    /// <summary>
    /// Must be even, or two stripes of one colour would meet. A normal at 30 degrees gives 1,
    /// Paper; one at 60 gives 2, Blue.
    /// </summary>
    private const int Stripes = 12;

    private static readonly AnimationGraph s_Graph = AnimationGraph.Of(Clip.Loop(2.6f)
        .Bob("Balloon", new(0, 0.25f, 0))
        .Swing("Balloon", new(0, 0, 4), phase: 0.2f)
        .Swing("Balloon/Gift", new(0, 14, 7)));

    public static SceneObject Create()
    {
        var root = new SceneObject(nameof(BalloonGift));
        root.AddMesh("Balloon", Balloon().TurnX(-10).ToMesh(), new(0, 2.6f, 0))
            .AddMesh("Gift", Present().ToMesh(), new(0, -3.3f, 0));
        root.Add(new Animator { Graph = s_Graph });
        return root;
    }

    private static Model Balloon()
    {
        Vector2[] profile = [new(0.75f, -3.3f), new(1.5f, -2.5f), .. Outlines.Arc(2.9f, -35, 90, 8)];

        // Flat shading gives each gore its own normal, which tells the stripe that it belongs to.
        return
        [
            Lathe(profile, White, Stripes).Painted((_, normal, _) =>
                (int)MathF.Round(MathF.Atan2(normal.X, normal.Z) / MathF.Tau * Stripes) % 2 == 0 ? Blue : Paper),
            Torus(0.8f, 0.2f, Gold).Up(-3.3f),
            Sphere(0.35f, Gold).Up(2.9f),
        ];
    }

    /// <summary>
    /// The origin is the point it swings from, at the balloon's neck. The cords end at y = -2,
    /// inside the lid, which spans -2.53 to -1.87.
    /// </summary>
    private static Model Present() => Model.Group(
        Rod(new(0.45f, 0, 0.45f), new(1.4f, -2, 1.4f), 0.06f, Paper).Ring(4),
        Model.Group(
            Box(2.9f, 2.4f, 2.9f, Red, bevel: 0.1f),
            Box(0.6f, 2.42f, 2.95f, Yellow).Ring(4),
            Wrapping.Lid(3.3f, Red.Lighter(0.15f), Yellow).Up(2.4f)).Up(-4.6f)).TurnY(28).TurnX(-16);
}
