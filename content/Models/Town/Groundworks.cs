/*
 * Builds what marks a site while a building is under way: a staked-out plot with a plan, soil and
 * stones, or a scaffold fitted to a given height. Both methods take the site's width and depth,
 * turn them into x and z, half the distances between the outer stakes or poles, and mirror parts
 * over the middle with PairX and PairZ. They share the same ground and the same string of
 * pennants. The front is towards -z.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Town;

/// <summary>What stands on a site before its building is finished.</summary>
internal static class Groundworks
{
    /// <summary>
    /// The building classes write 10.6 into their Yard calls themselves, so a change here does not
    /// reach them.
    /// </summary>
    public const float YardDepth = 10.6f;

    private const float StoreyHeight = 3.4f;

    /// <summary>
    /// Ground, stakes, bunting and the chalk lines along x follow the size; the other things have
    /// fixed places. Below a width of 10.2 the chalk lines at x 4.4 would fall outside the stakes.
    /// The seed decides the angle of the plan, the offsets of the stones and the shapes of the
    /// rocks.
    /// </summary>
    public static Model Plot(Vector2 size, int seed)
    {
        var vary = new Variation(seed);
        var (x, z) = (size.X / 2 - 0.7f, size.Y / 2 - 0.7f);
        Model stake = [Box(0.5f, 2.2f, 0.5f, Plank), Box(0.58f, 0.6f, 0.58f, Red).Up(1.7f)];
        // The board is tilted about its foot before it is raised, so the turn does not swing it
        // away from its posts.
        Model plan =
        [
            Box(0.35f, 3, 0.35f, Timber).Row(2, 2.6f).At(0, 0, 0.5f),
            Model.Group(
                Box(4, 3.1f, 0.25f, Plank),
                Panel(3.5f, 2.6f, RoofBlue).At(0, 0.25f, -0.16f),
                Plate(
                    [new(-0.85f, 0), new(0.85f, 0), new(0.85f, 1), new(1.3f, 1), new(0, 2), new(-1.3f, 1), new(-0.85f, 1)],
                    White)
                    .At(0, 0.55f, -0.2f),
                Panel(0.5f, 0.8f, RoofBlue).At(0, 0.55f, -0.24f)).TurnX(22).Up(1.8f),
        ];
        var chalk = Tile(1, 0.3f, Paper).Up(0.14f);
        Model shovel = [Box(0.2f, 3, 0.2f, Timber), Box(0.8f, 1, 0.12f, Steel), Box(0.8f, 0.2f, 0.22f, Red).Up(3)];
        return
        [
            Ground(size),
            chalk.Row(5, 1.8f).At(0, 0, z - 1.5f).PairZ(),
            chalk.Row(3, 1.8f).TurnY(90).At(4.4f, 0, 0).PairX(),
            stake.At(x, 0, z).PairX().PairZ(),
            stake.At(0, 0, z),
            Bunting(2 * x).At(0, 0, z).PairZ(),
            Bunting(2 * z).TurnY(90).At(x, 0, 0).PairX(),
            plan.Scaled(1.2f).TurnY(vary.Spread(8) - 10).At(-2, 0, 0.8f),
            Rock(3.4f, 1.5f, 3, Soil, seed).At(2.7f, 0, 0.6f),
            shovel.TurnZ(-14).At(2.8f, 0.9f, 0.2f),
            Model.Repeat(
                4,
                i => Rock(0.9f, 0.5f, 0.8f, StoneLight, seed + i, sides: 4).At(2.2f * i - 3.5f, 0, -2 + vary.Spread(0.7f))),
        ];
    }

    /// <summary>
    /// Each storey's walkway lies at the storey's top, and its brace climbs from the level below to
    /// the middle of the side. Even storeys start the brace at the front and odd ones at the back,
    /// which makes a zigzag.
    /// </summary>
    public static Model Scaffolding(Vector2 size, float height)
    {
        var (x, z) = (size.X / 2 + 0.1f, size.Y / 2 + 0.1f);
        // Rounds to whole storeys: a height of 9 is 2.65 storeys and gives 3, with a top of 11.5.
        // Up to half a storey, 1.7, gives none, and then no walkways are made.
        int storeys = (int)MathF.Round(height / StoreyHeight);
        float top = storeys * StoreyHeight + 1.3f;
        var pole = Box(0.3f, top, 0.3f, RoofBlue);

        // The front stays open and only one storey has walkways at the sides, so that the walls can be seen to grow.
        Model Storey(int storey) => Model.Group(
            Box(storey == 0 ? 1.2f : 0.2f, 0.25f, 2 * z + 0.9f, storey == 0 ? Plank : Steel).At(x - 0.1f, 0, 0).PairX(),
            Box(2 * x, 0.22f, 1.2f, Plank).At(0, 0, z - 0.3f),
            Beam(new(x + 0.2f, -StoreyHeight, storey % 2 == 0 ? -z : z), new(x + 0.2f, 0, 0), 0.18f, Steel).PairX())
            .Up((storey + 1) * StoreyHeight);
        // The foot stands 0.6 before the front poles, and the lean of 8 degrees brings the top of
        // the 4.6 long rails back by about as much.
        Model ladder =
        [
            Box(0.2f, StoreyHeight + 1.2f, 0.2f, Yellow).Row(2, 1.1f),
            Model.Repeat(5, i => Box(1.1f, 0.16f, 0.16f, Yellow).Up(0.7f + 0.8f * i)),
        ];
        // Its origin is the joint with the corner pole, and the brace meets the pole 1.7 below.
        // The rope ends at -1.8, and the crate is placed 1.2 under that.
        Model hoist =
        [
            Box(4.2f, 0.36f, 0.36f, Yellow).At(1.7f, 0, 0),
            Beam(new(0, -1.7f, 0), new(1.8f, 0.1f, 0), 0.24f, Yellow),
            Box(0.1f, 1.8f, 0.1f, Ink).At(3.4f, -1.8f, 0),
            Crate(1.2f).TurnY(25).At(3.4f, -3, 0),
        ];
        return
        [
            Ground(size),
            pole.At(x, 0, z).PairX().PairZ(),
            pole.At(x, 0, 0).PairX(),
            pole.At(0, 0, z),
            Model.Repeat(storeys, Storey),
            Bunting(2 * x).At(0, top - 1.8f, z),
            ladder.TurnX(8).At(x - 1, 0, -z - 0.6f),
            hoist.At(-x, top - 0.2f, -z),
        ];
    }

    /// <summary>
    /// The lighter patch lies 0.03 above the darker one, which shows as a rim; chalk lies higher
    /// still, at 0.14.
    /// </summary>
    private static Model Ground(Vector2 size) =>
    [
        Patch(Outlines.RoundedRectangle(size.X + 0.9f, size.Y + 0.9f, 1.6f), Quarry.Darker(0.08f)).Up(0.07f),
        Patch(Outlines.RoundedRectangle(size.X - 0.6f, size.Y - 0.6f, 1.2f), Quarry.Lighter(0.12f)).Up(0.1f),
    ];

    /// <summary>A string of pennants along x, at a stake's height.</summary>
    private static Model Bunting(float length)
    {
        // Rounds down: a length of 9.2 gives 6 pennants, from -3.5 to 3.5 in steps of 1.4. Under
        // 1.5 there is just the cord.
        int count = (int)(length / 1.5f);
        // The mirrored copy gives the pennant a face on both sides of the cord.
        Model Pennant(int i) => Plate([new(-0.45f, 0), new(0.45f, 0), new(0, -0.9f)], i % 2 == 0 ? Orange : White)
            .PairZ().At((i - (count - 1) / 2f) * 1.4f, 0, 0);

        return Model.Group(Box(length, 0.1f, 0.1f, Paper), Model.Repeat(count, Pennant)).Up(1.6f);
    }
}
