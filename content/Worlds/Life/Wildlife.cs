/*
 * Builds the duck, gull and boat meshes once and shares them among the nodes that go round.
 * Populate takes middles and reaches from the valley's plan; Ducks, Boat and Gulls pick the mesh,
 * the clip and a phase; Circle turns these into an animated node. Ducks is also called alone, by
 * the farm pond. A lap takes clip time from 0 to 1, so phases are fractions of a lap.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Birds, ducks and boats that go their rounds.</summary>
internal static class Wildlife
{
    private static readonly Mesh s_Duck = Model.Group(
        Sphere(0.8f, White, sides: 6).Scaled(0.9f, 0.7f, 1.25f).Up(0.3f),
        Sphere(0.48f, White, sides: 5).At(0, 1.15f, 0.6f),
        Box(0.36f, 0.16f, 0.5f, Orange).At(0, 1.02f, 1.2f)).ToMesh();

    private static readonly Mesh s_Gull = Model.Group(
        Sphere(0.4f, White, sides: 5).Scaled(1, 1, 2.4f),
        Cone(0.16f, 0.5f, Orange, sides: 3).TurnX(90).At(0, 0, 0.9f),
        Patch([new(0, 0.6f), new(1.3f, 0.7f), new(1.3f, -0.1f), new(0, -0.4f)], White).TurnZ(25).PairX(),
        Patch([new(0, 0.7f), new(1.3f, -0.3f), new(0, -0.1f)], Steel).At(1.18f, 0.55f, 0).PairX()).ToMesh();

    private static readonly Mesh s_Boat = Model.Group(
        Prism([new(-1.2f, -2.8f), new(1.2f, -2.8f), new(1.5f, 0.8f), new(0, 3.6f), new(-1.5f, 0.8f)], 1, Plank, RoofRed),
        Box(0.25f, 6.4f, 0.25f, Timber).At(0, 1, 0.6f),
        Extrude([new(0.2f, 0), new(3.4f, 0), new(0.2f, 5.2f)], 0.1f, White).TurnY(110).At(0, 1.9f, 0.6f),
        Extrude([new(0.2f, 0), new(2.5f, 0), new(0.2f, 4.2f)], 0.1f, Yellow).TurnY(-100).At(0, 1.7f, 0.6f)).ToMesh();

    public static void Populate(SceneObject parent, Valley valley)
    {
        var plan = valley.Plan;
        float side = plan.HalfWidth;
        Ducks(parent, new(-13, Valley.WaterLevel, Valley.Bridge.Z + 1.4f), new(4, 1.3f));
        Boat(parent, new(-8, Valley.WaterLevel, plan.Shore - 11), 0.1f);
        Boat(parent, new(side + 50, Valley.WaterLevel, plan.Shore - 16), 0.6f);
        Boat(parent, new(-side - 50, Valley.WaterLevel, plan.Shore - 16), 0.4f);
        Gulls(parent, new(0, 10, plan.Shore - 20), new(side + 30, 5));
        // The negative x reach mirrors the ellipse, so this flock flies round the opposite way to
        // the one above.
        Gulls(parent, new(0, 30, plan.Ridge - 18), new(-side - 50, 10));
    }

    public static void Ducks(SceneObject parent, Vector3 middle, Vector2 reach)
    {
        for (int i = 0; i < 3; i++)
        {
            // The first duck is full-sized; the two smaller ones trail it by 0.11 and 0.22 of a
            // lap.
            Circle(parent, s_Duck, middle, reach, Clip.Loop(24), -0.11f * i).LocalScale = new Vector3(i == 0 ? 1 : 0.6f);
        }
    }

    private static void Boat(SceneObject parent, Vector3 middle, float phase) =>
        Circle(parent, s_Boat, middle, new(20, 3), Clip.Loop(70), phase);

    private static void Gulls(SceneObject parent, Vector3 middle, Vector2 reach)
    {
        for (int i = 0; i < 3; i++)
        {
            // A lap holds 130 half beats, which is 65 whole ones, so the wings don't jump where
            // the loop restarts. The height scale swings between 1.6 and -0.8; below zero the
            // raised wings point down.
            var flapping = Clip.Loop(40).Scale("", time => new(1, 0.4f + 1.2f * float.SinPi(time * 130 + i), 1));
            Circle(parent, s_Gull, middle + new Vector3(0, 0, i % 2 * 3.5f), reach, flapping, 0.02f - 0.011f * i);
        }
    }

    /// <summary>Sends a mesh round an ellipse, nose (+z) first, once in each loop of the clip.</summary>
    private static SceneObject Circle(SceneObject parent, Mesh mesh, Vector3 middle, Vector2 reach, Clip clip, float phase)
    {
        Vector3 Place(float time) => new(reach.X * float.SinPi(2 * (time + phase)), 0, reach.Y * float.CosPi(2 * (time + phase)));
        Vector3 Heading(float time)
        {
            // A quarter of a lap ahead, the offset from the middle points the way the mesh is
            // moving now. With time + phase at 0 the mesh is at (0, reach.Y) and this gives
            // (reach.X, 0), so a positive reach turns it 90 degrees, towards +x.
            var ahead = Place(time + 0.25f);
            return new(0, float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)), 0);
        }

        var node = parent.AddMesh("Wanderer", mesh, middle);
        node.Require<MeshView>().Material.CastsShadow = false;
        node.Add(new Animator { Graph = AnimationGraph.Of(clip.Move("", Place).Turn("", Heading)) });
        return node;
    }
}
