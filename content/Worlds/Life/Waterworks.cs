/*
 * Builds the valley's moving water out of still meshes, particle flows and one looping animation.
 * Falls and Current are run for the landscape as a whole, Falls while the chunks are still being
 * filled, because its rocks go into them. Jet and MillWheel each dress a single object that they
 * are given. The particle meshes are white and shared, and the flows go through Ambience's Emit.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Water on the move: the falls, the current, fountains and the mill wheel.</summary>
internal static class Waterworks
{
    /// <summary>
    /// The stream's full width; particle volumes take half of it, as they are measured from the
    /// middle. Landscape reserves a strip of fixed width for the stream, which has to stay wider
    /// than this.
    /// </summary>
    private const float FallsWidth = 6;

    private static readonly Mesh s_Drop = Sphere(0.5f, White, sides: 5).ToMesh();
    private static readonly Mesh s_Streak = Panel(0.4f, 2, White).ToMesh();
    private static readonly Mesh s_Ripple = Patch(Outlines.RoundedRectangle(2.6f, 0.4f, 0.2f, steps: 1), White).ToMesh();

    /// <summary>A stream that steps down the terraces into the river.</summary>
    public static void Falls(SceneObject parent, Valley valley, Chunks chunks)
    {
        var climate = valley.Plan.Climate;
        List<Model> water = [];
        // Step 0 is the lowest terrace, and each further one lies a terrace higher and deeper into
        // the valley's side.
        for (int step = 0; step < Valley.Terraces; step++)
        {
            float top = (step + 1) * Valley.TerraceHeight;
            // The lowest sheet ends at the river's surface and not at height 0. With a terrace
            // height of 4 and a water level of -1, say, it would drop 5 and the others 4.
            float drop = Valley.TerraceHeight - (step == 0 ? Valley.WaterLevel : 0);
            var brink = new Vector3(valley.Falls.X, top, valley.Falls.Y + step * Valley.TerraceDepth - 0.6f);
            // The side view of a sheet, as distance out from the brink and height. It bulges to
            // 2.6 at the foot, and the quarter turn then points that bulge to the front.
            Vector2[] bow = [new(0, 0), new(0.9f, -0.4f), new(1.7f, -2), new(2.6f, -drop), new(0, -drop)];
            Model Sheet(float width, Color color) => Extrude(bow, width, color).TurnY(90);
            // The narrow sheet sits slightly above and in front of the broad one, so that both
            // show without flickering.
            var sheets =
                Model.Group(Sheet(FallsWidth, climate.Water), Sheet(FallsWidth - 1.6f, climate.Shallows).At(0, 0.03f, -0.05f));
            // Painting comes before the move to the brink, because it needs heights that run from
            // 0 at the top to -drop at the foot. The water lightens on the way down, by 0.275 at
            // half the drop and 0.55 at the bottom.
            water.Add(Model.Group(
                sheets.Painted((at, _, color) => color.Lighter(Math.Clamp(-at.Y / drop, 0, 1) * 0.55f)),
                Tile(FallsWidth, Valley.TerraceDepth, climate.Shallows).At(0, 0, Valley.TerraceDepth / 2),
                Tile(FallsWidth - 1.6f, Valley.TerraceDepth, climate.Water).At(0, 0.03f, Valley.TerraceDepth / 2)).At(brink));
            // Even numbers go to -4.2 and odd ones to 4.2, just outside the stream's edges at 3,
            // each 1.9 further back than the one before.
            var rocks = Model.Repeat(5, i =>
                Plants.Boulders(climate, i).TurnY(70 * i + 40 * step).At(i % 2 * 8.4f - 4.2f, -0.2f, 1 + 1.9f * i));
            chunks.Place(rocks.ToStandingMesh(1), brink.XZ(), top);
            // Life follows the drop so that streaks end near the foot. For a drop of 9 it is 0.75,
            // in which a streak covers 3 by its speed and 4.5 by gravity; with the 1.5 it starts
            // below the brink, that makes 9.
            parent.Emit("Streaks", brink + new Vector3(0, -1.5f, -2.7f), new(s_Streak)
            {
                Rate = 12,
                Life = MathF.Sqrt(drop / 16),
                Volume = new(FallsWidth / 2 - 0.4f, 0, 0),
                Direction = -Vector3.UnitY,
                Cone = 0,
                Speed = 4,
                Gravity = 16,
                Size = (0.7f, 1.3f),
                Unlit = true,
            });
            // Foam starts at 3 in front of the brink, just past the foot of the sheet at 2.6.
            parent.Emit("Foam", brink + new Vector3(0, -drop, -3), new(s_Drop)
            {
                Rate = 16,
                Life = (0.7f, 1.2f),
                Volume = new(FallsWidth / 2, 0, 0.6f),
                Cone = (60, 90),
                Speed = (0.8f, 2),
                Size = (1.5f, 2.8f),
                PopOut = 0.7f,
                Colors = [White, Ice.Lighter(0.5f)],
                Unlit = true,
            });
        }

        parent.AddMesh("Falls", Model.Group([.. water]).ToMesh(), isStatic: true).Glowing();
    }

    /// <summary>Ripples that drift down the river and over the lake.</summary>
    public static void Current(SceneObject parent, Valley valley)
    {
        var ripples = new ParticleStyle(s_Ripple)
        {
            Rate = 1.2f,
            Life = (2, 3),
            Volume = new(2.5f, 0, 2.5f),
            Cone = 0,
            Speed = (1.5f, 2.5f),
            Size = (0.6f, 1.2f),
            PopIn = 0.4f,
            Colors = [valley.Plan.Climate.Shallows.Lighter(0.6f)],
            Unlit = true,
        };
        const float Surface = Valley.WaterLevel + 0.1f;
        var course = valley.River.Course;
        // Every second point of the course gets a flow, leaving out both ends. A course of 20
        // points gets them at 2, 4 and so on to 12; one of 8 or fewer gets none. Stopping 6 early
        // also keeps the look at the next point within the array.
        for (int i = 2; i < course.Length - 6; i += 2)
        {
            // Neighbouring points must differ, since a step of no length has no direction.
            var flow = Vector2.Normalize(course[i + 1] - course[i]);
            parent.Emit("Ripples", new(course[i].X, Surface, course[i].Y), ripples with { Direction = new(flow.X, 0, flow.Y) });
        }

        // One broad flow covers the lake, so its rate is far higher than that of the small ones
        // along the river.
        var lake =
            ripples with { Rate = 40, Volume = new(valley.Plan.Extent.Max.X, 0, 26), Direction = Vector3.UnitX, Speed = 0.6f };
        parent.Emit("Waves", new(0, Surface, valley.Plan.Shore - 10), lake);
    }

    /// <summary>
    /// Leaving the tilt aside, a drop at speed 7 rises about 1.3, is back at the nozzle after 0.74
    /// and has sunk some 3 below it when its life ends. Speed, gravity and life together decide
    /// where drops vanish.
    /// </summary>
    public static void Jet(SceneObject fountain, float height) => fountain.Emit("Jet", new(0, height, 0), new(s_Drop)
    {
        Rate = 26,
        Life = 1.05f,
        Cone = (14, 22),
        Speed = (6.5f, 7.5f),
        Gravity = 19,
        Size = (0.5f, 0.8f),
        PopOut = 0.15f,
        Colors = [White, Ice],
        Unlit = true,
    });

    /// <summary>Hangs a wheel on the front of a house that stands on the river's north bank.</summary>
    public static void MillWheel(SceneObject mill, Climate climate)
    {
        // Modelled round its own origin with the axle along z, because that is the point it will
        // spin about. Paddles stand 36 degrees apart. Each of the three bars runs right through
        // the hub, so turns of 60 degrees give six spokes.
        Model wheel =
        [
            Torus(3, 0.28f, TimberDark, tubeSides: 4, smooth: false).TurnX(90).At(0, 0, 0.7f).PairZ(),
            Model.Repeat(10, i => Box(0.25f, 1.4f, 1.6f, Plank).Up(2.2f).TurnZ(36 * i)),
            Model.Repeat(3, i => Box(0.35f, 6, 0.35f, Timber).At(0, -3, -0.7f).TurnZ(60 * i)),
            Wheel(0.55f, 3.6f, TimberDark, sides: 6).At(0, 0, 0.8f),
        ];
        // A full turn ends where it began, so the loop shows no jump.
        var turning = AnimationGraph.Of(Clip.Loop(8).Spin("", new(0, 0, 360)));
        mill.AddMesh("Wheel", wheel.ToMesh(), new Vector3(1.2f, 0.8f, -5.9f)).Add(new Animator { Graph = turning });
    }
}
