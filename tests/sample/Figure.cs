/*
 * Models a person from simple solids and animates it by the names of its parts. Build hangs the
 * limbs on the body and adds an Animator, whose graph picks standing or walking by the Speed
 * parameter. The clips find the parts by path, so names in Build and in the clips must change
 * together.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Sample;

/// <summary>A little person who stands and walks.</summary>
internal static class Figure
{
    public const string Speed = "Speed";

    /// <summary>
    /// An arm swings in phase with the opposite leg, and the legs are half a loop apart. The body
    /// bobs twice a loop, once for each step.
    /// </summary>
    private static readonly Clip s_Walk = Clip.Loop(0.6f)
        .Swing("Body/LegL", new(35, 0, 0)).Swing("Body/LegR", new(35, 0, 0), phase: 0.5f)
        .Swing("Body/ArmL", new(40, 0, 0), phase: 0.5f).Swing("Body/ArmR", new(40, 0, 0))
        .Bob("Body", new(0, 0.15f, 0), times: 2);

    /// <summary>
    /// The order matters: the rule for Idle has no condition and serves as the fallback after the
    /// one for Walk.
    /// </summary>
    private static readonly AnimationGraph s_Graph = new AnimationGraph()
        .State("Idle", Clip.Loop(2).Bob("Body", new(0, 0.06f, 0))).State("Walk", s_Walk)
        .Go("*", "Walk", When.Above(Speed, 0.1f)).Go("*", "Idle");

    public static SceneObject Build()
    {
        // Lowering the mesh puts its origin at the hip, the point it swings about; placing it at
        // 1.3 brings the foot back to the ground. Both legs share it, as both arms share theirs.
        var leg = Model.Group(Box(0.6f, 1.3f, 0.6f, Navy), Box(0.7f, 0.4f, 1, TimberDark, bevel: 0.1f)).Up(-1.3f).ToMesh();
        var arm = Model.Group(Capsule(0.28f, 1.3f, Orange), Sphere(0.33f, Skin)).Up(-1.2f).ToMesh();
        var figure = new SceneObject("Figure") { Angles = new Vector3(0, 160, 0) };
        var body = figure.AddMesh("Body", Body().ToMesh());
        body.AddMesh("LegL", leg, new Vector3(-0.42f, 1.3f, 0));
        body.AddMesh("LegR", leg, new Vector3(0.42f, 1.3f, 0));
        body.AddMesh("ArmL", arm, new Vector3(-1.1f, 2.7f, 0));
        body.AddMesh("ArmR", arm, new Vector3(1.1f, 2.7f, 0));
        figure.Add(new Animator { Graph = s_Graph });
        return figure;
    }

    /// <summary>
    /// The hat is tilted before it is raised to 3.9, so it turns about the head's centre and stays
    /// seated.
    /// </summary>
    private static Model Body() =>
    [
        Box(1.7f, 1.7f, 1.2f, Orange, bevel: 0.25f).Up(1.2f),
        Sphere(1.2f, Skin, sides: 12).Up(3.9f),
        Sphere(0.15f, Ink).At(0.42f, 4, 1.08f).PairX(),
        Sphere(0.2f, Pink).At(0, 3.7f, 1.15f),
        Model.Group(Dome(1.2f, Yellow), Cylinder(1.4f, 0.15f, Yellow, sides: 12)).Up(0.45f).TurnX(-22).Up(3.9f),
    ];
}
