/*
 * Lays out lanes, the jetty and props beyond the portrait view for a given valley. Lanes and Props
 * place things through the two functions from Frames, whose x counts outwards from the view's
 * edge, so the same numbers suit each world's width. Negative x reaches back inside the view.
 * Later worlds keep the farms and add houses.
 */
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Worlds.FarmProps;
using static Tarqoon.Content.Worlds.TownProps;

namespace Tarqoon.Content.Worlds;

/// <summary>The farms and outskirts on both sides of the town, which move out as the valley widens.</summary>
internal static class Countryside
{
    public static Lane[] Lanes(Valley valley)
    {
        var (east, west) = Frames(valley.Plan);
        // The second lane starts at (28, 14), a point that the first passes through, and so
        // branches off it. The fourth ends 2 units inland of the jetty's spot, so moving the jetty
        // takes the lane's end along.
        return
        [
            new(5.5f, east(-8, 6), east(8, 9), east(28, 14), east(52, 11), east(80, 16), east(120, 8), east(170, 14)),
            new(5, east(28, 14), east(31, 26), east(27, 38)),
            new(5.5f, west(-8, 4), west(4, 4), west(16, 4), west(36, 9), west(62, 3), west(100, 10), west(170, 2)),
            new(5, east(-3, -34), east(14, -35), east(28, -42), Jetty(valley).Offset(0, 2)),
        ];
    }

    /// <summary>
    /// The shore's z depends on x, so both uses of HalfWidth + 31 must stay equal; the extra 1 sets
    /// the spot just inland, and the jetty's model reaches from there towards -z.
    /// </summary>
    public static Spot Jetty(Valley valley) => new(valley.Plan.HalfWidth + 31, valley.ShoreAt(valley.Plan.HalfWidth + 31) + 1);

    public static IEnumerable<Placing> Props(Valley valley)
    {
        var plan = valley.Plan;
        var (east, west) = Frames(plan);
        Placing[] farms =
        [
            new(MineProps.Mouth, valley.MineMouth),
            new(Watermill, east(-5, -9)),
            new(Field(6, 22, Red, isTall: true), east(24, -3, -6), west(56, 21, -8)),
            new(Field(5, 18, Purple, isTall: true), east(50, -1, 8), west(27, 22, 12)),
            new(Field(5, 18, Pink, isTall: false), east(48, 25, 6), west(44, -6, -6)),
            new(Pond, east(76, 32)),
            new(House(RoofYellow), east(19, 23, 25), west(76, 15, 25)),
            new(House(RoofRed), west(22, -6, 25), east(70, 3, 25)),
            new(Haystack, east(35, 27), east(62, 19), west(41, 18), west(61, -6), west(65, -3)),
            new(Fence, east(41, 7.5f, 5), east(52, 15.5f), east(41, 34, 5), east(51, 33.5f)),
            new(Fence, west(25, 10.5f, 14), west(50, 10.5f, -12)),
            new(Sheep, east(42, 38, 20), east(47, 42, 150), east(52, 38, -30), west(34, 35, 10), west(41, 33, 200)),
            new(Stores, east(13, 17, 20)),
            new(Lamp, east(26, 19), west(18, 9)),
            new(MineProps.Camp, east(20, -49, 20)),
            new(Lighthouse, east(46, valley.ShoreAt(plan.HalfWidth + 46) + 7)),
        ];
        Placing[] town =
        [
            new(House(RoofBlue), east(15, 36, 25), west(24, 44, 25)),
            new(House(RoofPurple), east(33, 47, 25), east(92, 21, 25)),
        ];
        Placing[] city =
        [
            new(House(Teal, 6.4f), east(21, 60, 25), west(36, 52, 25), east(46, 55, 25)),
            new(House(Brick, 6.4f), east(34, 66, 25), west(24, 64, 25), east(58, 47, 25)),
        ];
        // World 1 gets the farms alone, world 2 the farms and town, and world 3 all three lists.
        return [.. farms, .. plan.World >= 2 ? town : [], .. plan.World >= 3 ? city : []];
    }

    /// <summary>Each measures outwards from its edge of the portrait view.</summary>
    private static (Frame East, Frame West) Frames(WorldPlan plan) =>
        ((x, z, turn) => new(plan.HalfWidth + x, z, turn), (x, z, turn) => new(-plan.HalfWidth - x, z, turn));

    /// <summary>
    /// A delegate of its own, because Func can't give turn a default. Only x is mirrored in the
    /// west, not the turn, so a house turned by 25 shows the same walls on both sides. With a half
    /// width of 30.9, east(19, 23) is at x 49.9 and west(76, 15) at -106.9.
    /// </summary>
    private delegate Spot Frame(float outwards, float z, float turn = 0);
}
