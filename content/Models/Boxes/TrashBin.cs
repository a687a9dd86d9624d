/*
 * Builds a wheeled bin whose tub is the root object itself, so the clips find the lid at plain
 * "Lid". Tub, lid and graph are made once and shared by all bins. No transitions join the graph's
 * states: a caller plays them by name.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>The bin for pieces that a site no longer needs. It opens towards its +z, where the thrower stands.</summary>
public static class TrashBin
{
    private const float Height = 2.7f;
    private const float Depth = 2.5f;

    /// <summary>
    /// The arrows are stood up by 90 degrees and tilted 3.5 more to follow the wall, which leans
    /// out 0.15 over a height of 2.4.
    /// </summary>
    private static readonly Mesh s_Tub = Model.Group(
        Taper(2.6f, Height - 0.3f, 2, 3.2f, Depth - 0.2f, RoofGreen),
        Box(3.4f, 0.35f, Depth, RoofGreen.Darker(0.15f)).Up(Height - 0.35f),
        Tile(2.9f, Depth - 0.5f, Ink).Up(Height + 0.02f),
        Wheel(0.45f, 0.35f, Ink, sides: 8, ends: Iron).TurnY(90).At(1.5f, 0.45f, -0.7f).PairX(),
        Arrow().Ring(3).TurnX(-93.5f).At(0, 1.2f, -1.11f).PairZ()).ToStandingMesh(shadeHeight: 2);

    /// <summary>
    /// Shifted forward so that its origin is the rear edge, the hinge on which Create sets it.
    /// </summary>
    private static readonly Mesh s_Lid = Model.Group(
        Taper(3.5f, 0.45f, Depth + 0.1f, 2.8f, Depth - 0.6f, RoofGreen.Lighter(0.25f)),
        Box(1.2f, 0.25f, 0.3f, Paper).Up(0.45f)).At(0, 0, Depth / 2).ToMesh();

    private static readonly AnimationGraph s_Graph = new AnimationGraph()
        .State("Shut", Clip.Rest)
        .State("Trash_Open", Clip.Once(0.18f).Turn("Lid", (0, 0), (0.7f, -115, 0, 0), (1, -105, 0, 0)))
        .State("Trash_Close", Clip.Once(0.35f).Turn("Lid", (0, -105, 0, 0), (0.5f, 0), (0.75f, -14, 0, 0), (1, 0)));

    /// <summary>Its animator plays "Trash_Open" and "Trash_Close".</summary>
    public static SceneObject Create()
    {
        var bin = s_Tub.ToObject("TrashBin");
        bin.AddMesh("Lid", s_Lid, new(0, Height + 0.03f, -Depth / 2));
        bin.Add(new Animator { Graph = s_Graph });
        return bin;
    }

    private static Model Arrow() => Patch(
        [
            new(-0.45f, 0.35f), new(0.1f, 0.35f), new(0.1f, 0.18f), new(0.55f, 0.48f),
            new(0.1f, 0.78f), new(0.1f, 0.6f), new(-0.45f, 0.6f),
        ],
        Paper);
}
