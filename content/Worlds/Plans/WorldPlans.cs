/*
 * Sets out by hand the three worlds that the rest of the scenery is built from. Plain tuples
 * become spots through Spot's implicit conversions: x, z and, where given, a turn in degrees.
 * Position in a list carries meaning: Deposits has one array for each entry of Lines, and Sites
 * one for each world so far, with 2, 4 and 6 sites in turn. A world that keeps an earlier one's
 * sites moves them but must keep their number and order. Lanes and courts have to overlap where
 * workers should pass from one to another.
 */
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Worlds.FarmProps;
using static Tarqoon.Content.Worlds.MineProps;
using static Tarqoon.Content.Worlds.Plants;
using static Tarqoon.Content.Worlds.TownProps;

namespace Tarqoon.Content.Worlds;

/// <summary>
/// The three ages of the valley. In each, the first car, the first line's left machine and the way to the first site lie close
/// together: a lone worker walks between them four times before the player sees any gold.
/// </summary>
public static class WorldPlans
{
    /// <summary>Shows two walls of a building, with its front in the sun.</summary>
    private const float Slant = 25;

    /// <summary>
    /// The camera size of 55 gives a half width of 55 * 750 / 1334, about 30.9. The props here stay
    /// within 30 of the middle, and Countryside measures its own outwards from that edge. Turns
    /// between 90 and 270 face -z: the first bay's 168 points the car's nose at the mines and
    /// slightly towards +x. The ridge at 54 ends the navigation area at z 42, so the tree at (7,
    /// 46) lies outside it.
    /// </summary>
    public static WorldPlan Hamlet { get; } = new()
    {
        World = 1,
        Climate = Climate.Spring,
        CameraSize = 55,
        Focus = 1,
        Shore = -64,
        Ridge = 54,
        Falls = new(-22, 45),
        Lines = [(16, 9, Slant)],
        Bays = [(-3, -2, 168), (-12, -6, 130)],
        Spawns = [(-12, 8, 150), (-19, 5, 140), (-24, 0, 110)],
        Deposits = [[(-8, -47), (7, -48), (21, -43), (-22, -52)]],
        Sites = [[(-4, 36, Slant), (18, 36, Slant)]],
        Courts = [new((-2, -3), 36, 19), new((-16, 4, -8), 30, 14)],
        Lanes = [new(8, (-3, 2), (-1, 14), (3, 24)), new(7, (-9, 26), (-3, 22.5f), (5, 23), (16, 25))],
        Props =
        [
            new(Well, (-11, 17, Slant)),
            new(ShowyTree, (30, 24), (-24, 24), (7, 46), (-30, -27)),
            new(Lamp, (7, 30.5f), (9.5f, -12.5f), (-20, -10)),
            new(FlowerBed, (15, -11)),
            new(Signpost, (9, -27, 10)),
            new(Beehives, (-20, 15, Slant)),
            new(Haystack, (-28, 13)),
            new(Woodpile, (-26, -7, Slant)),
            new(Fence, (-19, 29, -20), (12, -61, -5), (22, -59, -20)),
            new(Crane, (27, -30, -20)),
            new(Stores, (15, -27.5f, 20)),
            new(Sheep, (-18, 22, 10), (-9, -60, 160), (-3, -61, -20)),
        ],
    };

    /// <summary>
    /// The rosette and the fountain share one spot on purpose, as the pattern is laid round the
    /// fountain's foot. Both lie in the second court, which spans x -14 to 14 and z 29 to 55; its
    /// rounding of 11, against a half depth of 13, makes it almost round. The first lane ends at
    /// (1, 32), inside that court, and so joins the yard to it. Move the court and these have to
    /// move too.
    /// </summary>
    public static WorldPlan MarketTown { get; } = new()
    {
        World = 2,
        Climate = Climate.Autumn,
        CameraSize = 65,
        Focus = 5,
        Shore = -72,
        Ridge = 82,
        Falls = new(-30, 73),
        Lines = [(19, 13, Slant), (-19, 15, Slant)],
        Bays = [(5, -2, 200), (-5, -2, 160), (-13, -8, 122)],
        Spawns = [(-20, -1, 140), (-27, 1, 150), (15, -4, 230), (21, -8, 270)],
        Deposits = [[(-7, -47), (8, -47), (-22, -51), (-8, -61)], [(22, -44), (34, -36), (14, -60), (30, -56)]],
        Sites = [[(26, 63, Slant), (44, 64, Slant)], [(23, 41, Slant), (-23, 43, Slant), (-12, 63, Slant), (7, 62, Slant)]],
        Courts = [new((-3, -1), 58, 22), new((0, 42), 28, 26, Rounding: 11)],
        Lanes =
        [
            new(11, (-2, 2), (0, 15), (1, 32)),
            new(8, (-26, 33), (-12, 32), (4, 31), (19, 29)),
            new(6, (-16, 54), (-6, 51), (10, 52), (24, 54), (44, 53), (62, 38)),
        ],
        Props =
        [
            new(Rosette, (0.5f, 40)),
            new(Fountain, (0.5f, 40)),
            new(Bunting, (0.5f, 24, 8)),
            new(Stores, (-31, -6)),
            new(FlowerBed, (-17, -12.5f), (13, -12.5f)),
            new(Stall(RoofRed, Red), (-11.5f, 45, Slant)),
            new(Stall(Teal, Green), (12, 46, Slant)),
            new(Stall(RoofPurple, Orange), (31, 27, Slant)),
            new(ShowyTree, (-34, 50), (37, 45), (-1, 74)),
            new(Lamp, (-13, 38), (13, 39), (-24, -11)),
            new(Pumpkins, (-34, 27), (34, 36, 40), (-13, 25, 90), (-26, 56)),
            new(Haystack, (35, 19)),
            new(Signpost, (10, -27, 10)),
            new(Fence, (-24, -66, 10)),
            new(Crane, (30, -26.5f, -10)),
            new(Stores, (16, -27.5f, 20)),
            new(Woodpile, (21, -27, Slant)),
        ],
    };

    /// <summary>
    /// Two lanes share the point (-6, 86), which makes the junction behind the square; shift it in
    /// both or the branch comes loose. The first lane ends at (0, 58) and the last passes through
    /// (0, 65), both inside the second court, so that court links the yard with the upper town. Its
    /// rosette and festive tree share a spot, as in the market town.
    /// </summary>
    public static WorldPlan City { get; } = new()
    {
        World = 3,
        Climate = Climate.Winter,
        CameraSize = 75,
        Focus = 8,
        Shore = -74,
        Ridge = 110,
        Falls = new(-38, 104),
        Lines = [(-1, 19, Slant), (-30, 21, Slant), (29, 14, Slant)],
        Bays = [(-5, -2, 160), (5, -2, 200), (-13, -8, 122), (13, -8, 238)],
        Spawns = [(-19, 1, 150), (-26, 0, 150), (-33, 2, 150), (20, -3, 200), (26, -8, 280)],
        Deposits =
        [
            [(-7, -47), (8, -47), (0, -60), (16, -60)],
            [(-22, -48), (-16, -62), (-34, -57), (-48, -53)],
            [(23, -44), (37, -37), (31, -57), (45, -52)],
        ],
        Sites =
        [
            [(-17, 98, Slant), (22, 94, Slant)],
            [(-34, 78, Slant), (42, 90, Slant), (44, 66, Slant), (25, 70, Slant)],
            [(-14, 49, Slant), (34, 43.5f, Slant), (-33, 51, Slant), (15.5f, 46, Slant), (-14, 76, Slant), (6, 77, Slant)],
        ],
        Courts = [new((-4, 1), 70, 26), new((1, 61), 26, 18, Rounding: 8)],
        Lanes =
        [
            new(7, (-18, 8), (-14, 19), (-7, 35), (0, 46), (0, 58)),
            new(7, (10, 4), (15, 16), (20, 31)),
            new(9, (-38, 40), (-18, 36), (0, 35), (16, 33), (31, 31)),
            new(5, (-19, 90), (-6, 86), (-5, 68)),
            new(5, (-6, 86), (5, 89), (20, 85), (40, 81)),
            new(8, (-37, 67), (-18, 64), (0, 65), (20, 60), (38, 57), (52, 53), (68, 40)),
        ],
        Props =
        [
            new(Rosette, (1, 57)),
            new(FestiveTree, (1, 57)),
            new(Stores, (-35, -7)),
            new(FlowerBed, (-24, -11.5f)),
            new(Lamp, (-22, 31), (9, 27), (-5, 50), (15, 66), (-1, 93), (-29, -11), (-27, 59), (30, 54)),
            new(Tree, (7, 97), (-38, -27)),
            new(Snowman, (41, 31, 15), (-27, 90, -10), (-42, 32)),
            new(Stall(RoofRed, Gold), (-40, 9, Slant)),
            new(Signpost, (11, -27, 10)),
            new(Fence, (-14, -26)),
            new(Crane, (33, -26.5f, -10)),
            new(Stores, (16, -27.5f, 20)),
            new(Woodpile, (22, -27, Slant)),
        ],
    };

    /// <summary>
    /// Must stay below the three plans: static initialisers run in the order of the text, so higher
    /// up this would collect nulls. Keep the plans in order of World too, so that the plan of world
    /// n is at index n - 1.
    /// </summary>
    public static IReadOnlyList<WorldPlan> All { get; } = [Hamlet, MarketTown, City];
}
