/*
 * Models the ways across and out onto the water. Road picks the timber or the stone version by
 * season; both are about 13 long with their surface near y 0.05, so one can stand in for the
 * other. The stone bridge and the humpback share their wall and coping colours through Masonry,
 * while the jetty looks the same in every climate.
 */
using Tarqoon.Content.Models.Parts;
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Ways over the water.</summary>
internal static class Bridges
{
    /// <summary>Along z, and level, since the cars know no slopes: timber in the hamlet, stone later.</summary>
    public static Model Road(Climate climate) => climate.Season == Season.Spring ? Planked() : Walled(climate);

    /// <summary>A humpback along x, which shows the camera its arch.</summary>
    public static Model Humpback(Climate climate)
    {
        // Nine points from x -8 to 8. The cosine is 0 at both ends and 1 in the middle, so the
        // line climbs from rise to rise + 2.
        Vector2[] Hump(float rise) =>
            [.. Enumerable.Range(-4, 9).Select(i => new Vector2(2 * i, rise + 2 * float.CosPi(i / 8f)))];
        // Runs back from right to left to close the outline that Hump began from the left. The
        // opening's top is at 3.9 - 3 = 0.9, which leaves 1.1 of wall under the crown of the deck.
        Vector2[] arch =
            [new(8, -3), .. Outlines.Arc(3.9f, 0, 180, 6).Select(point => point with { Y = point.Y - 3 }), new(-8, -3)];
        var (wall, coping) = Masonry(climate);
        return
        [
            Extrude([.. Hump(0), .. arch], 4.6f, wall, climate.Paving),
            Extrude([.. Hump(1.3f), .. arch], 0.8f, wall, coping).At(0, 0, 2.6f).PairZ(),
        ];
    }

    /// <summary>Reaches from the shore towards the camera.</summary>
    public static Model Jetty() =>
    [
        Model.Repeat(8, i => Box(4, 0.3f, 1.1f, i % 2 == 0 ? Plank : Plank.Darker(0.08f)).At(0, -0.2f, 0.5f - 1.2f * i)),
        Model.Repeat(2, i => Cylinder(0.35f, 3.6f, Timber, sides: 5).Row(2, 4).At(0, -2.6f, -3.6f - 4.4f * i)),
        Props.Barrel().At(0.8f, 0.1f, -6.6f),
    ];

    private static (Color Wall, Color Coping) Masonry(Climate climate) => (Brick, climate.IsWinter ? Snow : Plaster);

    private static Model Planked()
    {
        var vary = new Variation(5);
        // Built along x, then turned to run along z and mirrored to the other side below.
        Model railing =
        [
            Model.Group(Box(0.8f, 5, 0.8f, Timber), Taper(1.1f, 0.5f, 1.1f, 0.4f, 0.4f, RoofRed).Up(5)).Row(4, 4).Up(-2.6f),
            Box(12.6f, 0.4f, 0.45f, Plank).Up(1.6f),
            Box(13, 0.5f, 0.7f, TimberDark),
        ];
        // Boards 1.1 deep lie 1.2 apart, from z -6 to 6; the dark box just beneath shows through
        // the gaps.
        return
        [
            Model.Repeat(
                11,
                i => Box(11.6f + vary.Spread(0.4f), 0.4f, 1.1f, vary.Shade(Plank, 0.09f)).At(0, -0.35f, 1.2f * (i - 5))),
            Box(10.6f, 0.5f, 13, TimberDark).Up(-0.55f),
            railing.TurnY(90).At(5.4f, 0, 0).PairX(),
        ];
    }

    private static Model Walled(Climate climate)
    {
        var (wall, coping) = Masonry(climate);
        // The parts are stacked: the shaft rises from -2.6 to 2.2, the cap from there to 2.7, and
        // the globe sits on top. Change one height and the offsets above it must follow.
        Model pier =
            [Box(1.9f, 4.8f, 1.9f, wall).Up(-2.6f), Box(2.3f, 0.5f, 2.3f, coping).Up(2.2f), TownProps.Globe(1.2f).Up(2.7f)];
        return
        [
            Box(11, 1, 13, climate.Paving.Darker(0.1f)).Up(-0.98f),
            Model.Repeat(8, row => Tile(1.7f, 1.35f, climate.Paving).Row(5 - row % 2, 1.95f).At(0, 0.05f, 1.6f * row - 5.6f)),
            Model.Group(
                Box(1.1f, 2.4f, 11, wall).Up(-1),
                Box(1.4f, 0.35f, 11, coping).Up(1.4f),
                pier.At(0, 0, 5.6f).PairZ()).At(5.9f, 0, 0).PairX(),
        ];
    }
}
