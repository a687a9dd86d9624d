/*
 * Builds two kinds of parcel from one skeleton: a floor, a lid and four sides on hinges. A Look
 * holds what differs, and Create assembles it into nodes whose names the clips rely on. Graph
 * leads each parcel through Wait, Open and Close, and both kinds open with s_Open. Each closing
 * clip starts from the pose in which s_Open ends, with the sides at -90 and the lid scaled to 0,
 * since that transition takes no time.
 */
using Tarqoon.Content.Modelling;
using KelvraGameFrame;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Workers;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Boxes;

/// <summary>
/// A parcel as tall as a worker. Its lid jumps off and all four sides drop open, so that a worker may walk out or in
/// whichever way he faces. It opens on the trigger "IsOpen" and closes once "IsClose" is set.
/// </summary>
public static class WorkerBox
{
    private const float Width = 4.2f;
    private const float Height = 4.8f;
    private const float Thickness = 0.14f;
    private const string Lid = "Box/Lid";

    private static readonly Mesh s_Floor = Box(Width - Thickness, 0.2f, Width - Thickness, Paper).ToStandingMesh();

    /// <summary>
    /// Must stay above the two looks: static fields are set in textual order, and both looks use
    /// it.
    /// </summary>
    private static readonly Clip s_Open = Clip.Once(0.8f)
        .Scale("Box", (0, 1), (0.12f, 1.12f, 0.85f, 1.12f), (0.26f, 0.95f, 1.1f, 0.95f), (0.4f, 1))
        .Move(Lid, (0.12f, 0), (0.6f, 0, 7, 0))
        .Turn(Lid, (0.12f, 0), (0.8f, 0, 200, 20))
        .Scale(Lid, (0.5f, 1), (0.8f, 0))
        .Sides((0.3f, 0), (0.62f, -90, 0, 0), (0.76f, -76, 0, 0), (0.9f, -90, 0, 0))
        .Event(1, "Opened");

    private static readonly Look s_Arriving = new(
        Side(Blue, Portrait()),
        Wrapping.Lid(Width + 0.5f, Blue.Lighter(0.25f), Yellow).ToMesh(),
        Graph(Wrapping.Beckon, s_Open.Show("Particles").Event(0.24f, "ShowServeCharacter"), FoldAway().Show("Particles")));

    /// <summary>
    /// Waits at scale 0, unseen, and grows to full size in the first fifth of the opening.
    /// </summary>
    private static readonly Look s_Leaving = new(
        Side(Purple, Plate(Outlines.Star(1.2f, 0.56f), Gold)),
        Wrapping.Lid(Width + 0.5f, Purple.Lighter(0.25f), Gold).ToMesh(),
        Graph(Clip.Once(0.01f).Scale("", (0, 0)), s_Open.Scale("", (0, 0), (0.2f, 1)), PackAndTakeOff()));

    /// <summary>Hops until it is opened. Raises "ShowServeCharacter", "Opened" and "Closed".</summary>
    public static SceneObject Arriving()
    {
        var parcel = Create(s_Arriving);
        var confetti = Particles.Flakes with { Burst = 50, Delay = 0.15f };
        // The emitter plays on being enabled, so its object is switched off here, to be shown by
        // the clips that name "Particles".
        parcel.AddEmitter(confetti, new(0, Height, 0), playing: true).Object.SetActive(false);
        return parcel;
    }

    /// <summary>Springs from the ground as it opens. Raises "Opened", "IsClose" once it is shut, and "Closed".</summary>
    public static SceneObject Leaving() => Create(s_Leaving);

    private static SceneObject Create(Look look)
    {
        var parcel = new SceneObject("Parcel") { LocalAngles = new Vector3(0, Wrapping.Turn, 0) };
        var box = parcel.AddMesh("Box", s_Floor);
        box.AddMesh("Lid", look.Lid, new(0, Height + 0.1f, 0));
        for (int i = 0; i < 4; i++)
        {
            // Each hinge is turned a further 90 degrees, so one and the same turn about x drops
            // every side outwards. The lift of 0.08 keeps the emblem, which ends up underneath,
            // from sinking into the ground.
            box.AddPoint($"Hinge{i}", turnY: 90 * i).AddMesh("Side", look.Side, new(0, 0.08f, -Width / 2));
        }

        parcel.Add(new Animator { Graph = look.Graph });
        parcel.Add<AnimationEvent>();
        return parcel;
    }

    /// <summary>
    /// Closing needs both conditions: an "IsClose" set early waits until the opening has ended.
    /// </summary>
    private static AnimationGraph Graph(Clip wait, Clip open, Clip close) => new AnimationGraph()
        .State("Wait", wait).State("Open", open).State("Close", close.Event(1, "Closed"))
        .Go("Wait", "Open", 0.08f, When.Trigger("IsOpen"))
        .Go("Open", "Close", 0, When.Ended, When.On("IsClose"));

    // It shrinks as it folds, or a side would scoop up a worker who still stands on it.
    private static Clip FoldAway() => Clip.Once(0.4f)
        .Scale(Lid, (0, 0))
        .Sides((0.15f, -90, 0, 0), (0.8f, 0))
        .Scale("Box", (0, 1), (1, 0))
        .Turn("Box", (0, 0), (1, 0, 120, 0));

    /// <summary>
    /// The sides are up by 0.22 and the lid lands at 0.36; only then does the box crouch, and from
    /// 0.52 it rises, spinning and shrinking to nothing.
    /// </summary>
    private static Clip PackAndTakeOff() => Clip.Once(1.3f)
        .Sides((0, -90, 0, 0), (0.22f, 0))
        .Scale(Lid, (0, 0), (0.15f, 1))
        .Move(Lid, (0.12f, 0, 6, 0), (0.36f, 0))
        .Event(0.3f, "IsClose")
        .Scale("Box", (0.36f, 1), (0.5f, 1.18f, 0.75f, 1.18f), (0.62f, 0.85f, 1.2f, 0.85f), (1, 0))
        .Move("Box", (0.52f, 0), (1, 0, 18, 0))
        .Turn("Box", (0.52f, 0), (1, 0, 400, 0));

    /// <summary>
    /// Gives all four sides the same keys, by the paths that Create lays out.
    /// </summary>
    private static Clip Sides(this Clip clip, params Keyframe[] degrees) =>
        Enumerable.Range(0, 4).Aggregate(clip, (all, i) => all.Turn($"Box/Hinge{i}/Side", degrees));

    /// <summary>
    /// Outwards is -z, and each layer stands a little further out than the last. The Paper panel is
    /// turned round to line the inside, which faces up once the side has dropped.
    /// </summary>
    private static Mesh Side(Color color, Model emblem) => Model.Group(
        Box(Width, Height, Thickness, color).At(0, 0, Thickness / 2),
        Panel(Width - 0.6f, Height - 0.6f, Paper).TurnY(180).At(0, 0.3f, Thickness + 0.02f),
        Panel(0.85f, Height, Yellow).At(0, 0, -0.02f),
        Plate(Outlines.Circle(1.55f, 14), White).At(0, 2.2f, -0.04f),
        emblem.At(0, 2.2f, -0.06f)).ToMesh();

    private static Model Portrait() =>
    [
        Plate(Outlines.Circle(0.98f, 10), Skin.Darker(0.05f)).Up(-0.22f),
        Model.Group(
            Plate(Outlines.Arc(1, 0, 180, 5), Orange).Up(0.25f),
            Panel(2.4f, 0.24f, Orange).Up(0.14f),
            Plate(Outlines.Circle(0.15f, 6), Ink).At(0.38f, -0.22f, 0).PairX(),
            Anatomy.Smile(0.34f, Ink).Up(-0.58f)).At(0, 0, -0.02f),
    ];

    /// <summary>
    /// Made once for each kind of parcel and shared by all parcels of that kind.
    /// </summary>
    private sealed record Look(Mesh Side, Mesh Lid, AnimationGraph Graph);
}
