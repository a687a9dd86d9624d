/*
 * Builds the quarry's props from simple solids and gives two of them parts that move. A Prop's
 * design yields its still mesh, while its Enliven action adds the rest to a node standing in the
 * same place, so positions used in both must agree. The tub of the tunnel is therefore missing
 * from the design and is made in RunTub.
 */
using Tarqoon.Content.Models.Parts;
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>What makes the quarry a place of work.</summary>
internal static class MineProps
{
    /// <summary>A timbered tunnel to set into a cliff, with a track on which a tub runs in and out.</summary>
    public static Prop Mouth { get; } = new(8, _ =>
    [
        Box(5.4f, 5.2f, 3, Ink).At(0, 0, -0.4f),
        Box(1, 5.4f, 3.6f, Timber).Row(2, 5.8f).At(0, 0, -0.6f),
        Box(1.1f, 0.5f, 0.9f, TimberDark).Row(2, 5.8f).At(0, 0, -2.1f),
        Model.Repeat(4, i => Box(8 - i % 2 * 0.6f, 0.9f, 0.92f, i % 2 == 0 ? Plank : Timber).At(0, 5.2f, i - 2.2f)),
        Beam(new(2.6f, 3.7f, -2.2f), new(1.3f, 5.2f, -2.2f), 0.5f, Plank).PairX(),
        Props.Lantern(0.2f).At(3.6f, 3.4f, -2.6f),
        Model.Repeat(5, i => Box(3, 0.15f, 0.6f, TimberDark).At(0, 0, -2.4f - 1.2f * i)),
        Box(0.25f, 0.35f, 6, Steel).Row(2, 1.8f).At(0, 0, -4.6f),
    ])
    {
        Enliven = RunTub,
    };

    /// <summary>
    /// The radius of 2.2 covers little more than the footing, which reaches 1.8 to each side. The
    /// jib runs on to x = -6 overhead, with the crate hanging clear of the ground.
    /// </summary>
    public static Prop Crane { get; } = new(2.2f, _ =>
    [
        Box(3.6f, 0.8f, 3.6f, StoneLight),
        Box(0.8f, 8, 0.8f, Timber),
        Beam(new(1.5f, 0.8f, 0), new(0, 3.4f, 0), 0.4f, TimberDark).Ring(4),
        Box(8, 0.6f, 0.6f, RoofYellow).At(-2, 7.4f, 0),
        Beam(new(0, 4.8f, 0), new(-3, 7.5f, 0), 0.4f, RoofYellow),
        Box(1.3f, 1.4f, 1.3f, Iron).At(1.8f, 6.3f, 0),
        Box(0.14f, 2.4f, 0.14f, Ink).At(-5.5f, 5, 0),
        Props.Crate().At(-5.5f, 3.4f, 0),
    ]);

    public static Prop Camp { get; } = new(4, _ =>
    [
        Wedge(5.4f, 3.8f, 5, Paper),
        Wedge(5.6f, 3.95f, 0.9f, Teal).At(0, 0, 1.4f).PairZ(),
        Plate([new(-1.2f, 0), new(1.2f, 0), new(0, 2.8f)], Ink).At(0, 0, -2.54f),
        Model.Group(Plants.Pebble(Stone).At(0, 0, 1.1f).Ring(7), Disc(0.9f, Ink).Up(0.05f)).At(0, 0, -5),
    ])
    {
        // The fire belongs in the ring of stones, which the design also puts at z = -5; move both
        // together.
        Enliven = (node, _) => Ambience.Campfire(node, new Vector3(0, 0.2f, -5)),
    };

    private static void RunTub(SceneObject mouth, Climate climate)
    {
        Model tub =
        [
            Taper(1.9f, 1.4f, 2.3f, 2.5f, 2.9f, RoofBlue).Up(0.7f),
            Rock(2.2f, 1.1f, 2.5f, StoneLight, 3).Up(1.8f),
            Wheel(0.5f, 0.3f, Ink, sides: 7).TurnY(90).At(1, 0.7f, 0.75f).PairX().PairZ(),
        ];
        // From its rest on the track at z = -5.6 the tub moves by 6.5 to z = 0.9, inside the dark
        // box of the tunnel, and waits there. The clip and the mesh share the name "Tub", so
        // rename both or neither.
        var run = Clip.Loop(9).Move("Tub", (0, 0, 0, 0), (0.45f, 0, 0, 0), (0.65f, 0, 0, 6.5f), (0.8f, 0, 0, 6.5f));
        mouth.AddMesh("Tub", tub.ToMesh(), new Vector3(0, 0, -5.6f));
        mouth.Add(new Animator { Graph = AnimationGraph.Of(run) });
    }
}
