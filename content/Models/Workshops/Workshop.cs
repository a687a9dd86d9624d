using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>The ground of a production line, built on or still for sale. Lines are numbered from 1.</summary>
public static class Workshop
{
    /// <summary>The width and depth of the yard.</summary>
    public static Vector2 Footprint => new(22, 14);

    /// <summary>What a collider should cover of the building, which stands behind the machines.</summary>
    public static Bounds Hall => new(new Vector3(-10.5f, 0, 0.3f), new Vector3(10.5f, 10, 7));

    /// <summary>Where the machine of seat 0 or 1 stands.</summary>
    public static Vector3 SeatPosition(int seat) => new(seat == 0 ? -5.4f : 5.4f, 0, -4.2f);

    /// <summary>A new detached workshop on its yard, without its machines.</summary>
    public static SceneObject Create(int line, Season season)
    {
        var roofs = new Roofs(season);
        // Only the arm of the given line runs, so one hall is modelled per call. Numbers outside 1
        // to 3 throw here, before any scene object is made.
        var (hall, floor, chimney) = line switch
        {
            1 => (Halls.Sawmill(roofs), Road, Halls.SawmillChimney),
            2 => (Halls.Brickworks(roofs), Sandstone, Halls.BrickworksChimney),
            3 => (Halls.Foundry(roofs), StoneLight, Halls.FoundryChimney),
            _ => throw new ArgumentOutOfRangeException(nameof(line)),
        };
        // Each bay is 9.8 wide around x = -5.4 or 5.4, so it runs from 0.5 to 10.3 on its side: a
        // gap of 1 between the two, and 0.7 left to the yard's edge at 11.
        var bays =
            Model.Repeat(2, seat => Patch(Outlines.RoundedRectangle(9.8f, 5, 0.9f), floor.Darker(0.1f)).At(SeatPosition(seat)));
        Model whole = [Yard(Footprint.X, Footprint.Y, floor), bays.Up(0.19f), hall];
        var root = whole.In(season).ToStandingMesh().ToObject("Workshop", isStatic: true);
        root.AddFumes(Fumes.Smoke, chimney);
        if (line == 1)
        {
            // The wheel is a mesh of its own because it moves, while the rest is merged into the
            // static one. It makes one full turn per loop, so the end of the loop meets its start
            // without a jump.
            var wheel = root.AddMesh("WaterWheel", Halls.WaterWheel().ToMesh(), Halls.WaterWheelHub);
            wheel.Add(new Animator { Graph = AnimationGraph.Of(Clip.Loop(7).Spin("", new Vector3(0, 0, -360))) });
        }

        return root;
    }

    /// <summary>The fenced plot of a locked line, with a padlocked sign that shows what the line will make.</summary>
    public static Mesh LockedPlot(int line, Season season)
    {
        // Half extents of the fence, 0.8 inside the yard's edge: x = 10.2 and z = 6.2.
        var (x, z) = (Footprint.X / 2 - 0.8f, Footprint.Y / 2 - 0.8f);
        // Needs at least two posts, as the spacing divides by posts - 1: 20.4 with 7 posts gives
        // 3.4. The rails lie at heights 0.7 and 1.6.
        Model Fence(float length, int posts) =>
        [
            Taper(0.6f, 2.4f, 0.6f, 0.5f, 0.5f, Timber).Row(posts, length / (posts - 1)),
            Model.Repeat(2, i => Box(length, 0.4f, 0.22f, Plank).Up(0.7f + 0.9f * i)),
        ];

        Model padlock =
        [
            Torus(0.8f, 0.26f, Steel, tubeSides: 4).TurnX(90).Up(2),
            Box(2.6f, 2, 0.8f, Gold, bevel: 0.25f),
            Model.Group(Plate(Outlines.Circle(0.34f, 8), Ink).Up(0.75f), Panel(0.26f, 0.7f, Ink)).At(0, 0.45f, -0.43f),
        ];
        Model board =
        [
            Box(10.4f, 4.8f, 0.5f, Timber, bevel: 0.2f),
            Panel(9.5f, 3.9f, Paper).At(0, 0.45f, -0.28f),
            padlock.At(0, 0.85f, -0.6f),
            Model.Repeat(2, seat => new Model(Goods.Build(2 * line - 1 + seat))
                .TurnY(20).TurnX(-25).Scaled(1.05f, 1.05f, 0.45f).At(6.2f * seat - 3.1f, 1.4f, -0.6f)),
        ];
        var raw = new Model(Goods.Raw(line)).Scaled(1.3f);
        Model ground =
        [
            Patch(Outlines.RoundedRectangle(Footprint.X, Footprint.Y, 1.6f), GrassDark).Up(0.08f),
            Patch(Outlines.Blob(5, line), Quarry.Lighter(0.15f)).Scaled(1.6f, 1, 0.9f).Up(0.12f),
            Fence(2 * x, 7).At(0, 0, z).PairZ(),
            Fence(2 * z - 0.1f, 4).TurnY(90).At(x + 0.05f, 0, 0).PairX(),
            Box(0.6f, 4.4f, 0.6f, TimberDark).Row(2, 7).At(0, 0, 1),
            Crate(2).TurnY(20).At(7.6f, 0, 3.4f),
            Barrel().At(8, 0, 0.8f),
            Bush(2.6f, line).At(-8, 0, 3.6f),
        ];
        // Only the ground goes through the season; the sign and the raw goods are added after it.
        Model plot =
        [
            ground.In(season),
            board.TurnX(22).At(0, 2.2f, -0.7f),
            raw.TurnY(25).At(-7.2f, 0.1f, -1.8f),
            raw.TurnY(-30).At(6, 0.1f, -2.8f),
        ];
        return plot.ToStandingMesh(1.5f);
    }
}
