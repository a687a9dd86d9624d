using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Worlds.FarmProps;
using static Tarqoon.Content.Worlds.MineProps;
using static Tarqoon.Content.Worlds.Plants;
using static Tarqoon.Content.Worlds.TownProps;

namespace Tarqoon.Content.Worlds;

/// <summary>The three ages of the valley.</summary>
public static class WorldPlans
{
    /// <summary>Shows two walls of a building, with its front in the sun.</summary>
    private const float Slant = 25;

    public static WorldPlan Hamlet { get; } = new()
    {
        World = 1,
        Climate = Climate.Spring,
        CameraSize = 55,
        Focus = -3,
        Shore = -64,
        Ridge = 54,
        Falls = new(-22, 45),
        Lines = [(-14, 9, Slant)],
        Bays = [(4, -2, 196), (12, -7, 233)],
        Spawns = [(10, 8, 190), (17, 6, 200), (23, 4, 235)],
        Deposits = [[(-8, -47), (7, -48), (21, -43), (-22, -52)]],
        Sites = [[(-4, 37, Slant), (19, 35, Slant)]],
        Courts = [new((1, -3), 36, 19), new((14, 4, 12), 27, 16)],
        Lanes = [new(7, (2, 0), (3, 14), (3, 24)), new(7, (-9, 27), (-3, 23.5f), (4, 23), (16, 24))],
        Props =
        [
            new(Well, (11, 17.5f, Slant)),
            new(ShowyTree, (27, 20), (-24, 25), (7, 45), (-24, -7), (-29, -27)),
            new(Lamp, (-3, 17.5f), (-9.5f, -12.5f)),
            new(FlowerBed, (7, 29.5f, 10)),
            new(Signpost, (9, -27, 10)),
            new(Beehives, (21, 18, Slant)),
            new(Woodpile, (-18, -8, Slant)),
            new(Fence, (-17, 27, -20), (19, -25.5f), (12, -61, -5), (22, -59, -20)),
            new(Crane, (27, -30, -20)),
            new(Stores, (-13, -28.5f, 20)),
            new(Sheep, (-14, 23, 10), (-9, -60, 160), (-3, -61, -20)),
        ],
    };

    public static WorldPlan MarketTown { get; } = new()
    {
        World = 2,
        Climate = Climate.Autumn,
        CameraSize = 65,
        Focus = 4,
        Shore = -72,
        Ridge = 84,
        Falls = new(-37, 80),
        Lines = [(-19, 15, Slant), (19, 13, Slant)],
        Bays = [(-5, -2, 160), (5, -2, 200), (-13, -8, 122)],
        Spawns = [(-20, -1, 140), (-27, 1, 150), (15, -4, 230), (21, -8, 270)],
        Deposits = [[(-7, -47), (8, -47), (-22, -51), (-8, -61)], [(22, -44), (34, -36), (14, -60), (30, -56)]],
        Sites = [[(-24, 69, Slant), (33, 67, Slant)], [(-22, 44, Slant), (23, 41, Slant), (-5, 63, Slant), (15, 62, Slant)]],
        Courts = [new((-3, -1), 58, 22), new((0, 42), 28, 26, Rounding: 11)],
        Lanes =
        [
            new(11, (-2, 2), (0, 15), (1, 32)),
            new(8, (-26, 33), (-12, 32), (4, 31), (19, 29)),
            new(5, (-26, 61), (-12, 55), (10, 53), (29, 56), (44, 53), (62, 38)),
        ],
        Props =
        [
            new(Rosette, (0.5f, 40)),
            new(Fountain, (0.5f, 40)),
            new(Bunting, (0.5f, 24, 8)),
            new(Stores, (-31, -6)),
            new(FlowerBed, (-17, -12.5f), (13, -12.5f)),
            new(Stall(RoofRed, Red), (-11, 47, Slant)),
            new(Stall(Teal, Green), (12, 46, Slant)),
            new(Stall(RoofPurple, Orange), (31, 27, Slant)),
            new(ShowyTree, (-35, 50), (37, 45), (7, 75)),
            new(Lamp, (-13, 40), (13, 39), (-24, -11)),
            new(Pumpkins, (-34, 27), (34, 36, 40), (-13, 25, 90), (-15, 63)),
            new(Haystack, (35, 19)),
            new(Signpost, (10, -27, 10)),
            new(Fence, (20, -25.5f), (-23, -66, 10)),
            new(Crane, (30, -26.5f, -10)),
            new(Stores, (-14, -27.5f, 20)),
            new(Woodpile, (-19, -28.5f, Slant)),
        ],
    };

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
            [(-14, 49, Slant), (35, 44, Slant), (-33, 51, Slant), (16, 46, Slant), (-14, 76, Slant), (6, 77, Slant)],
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
            new(Tree, (7, 97), (-35, -27)),
            new(Snowman, (39, 27, 15), (-27, 90, -10), (-42, 32)),
            new(Stall(RoofRed, Gold), (-40, 9, Slant)),
            new(Signpost, (11, -27, 10)),
            new(Fence, (21, -25.5f)),
            new(Crane, (33, -26.5f, -10)),
            new(Stores, (-14, -27.5f, 20)),
            new(Woodpile, (-21, -28.5f, Slant)),
        ],
    };

    public static IReadOnlyList<WorldPlan> All { get; } = [Hamlet, MarketTown, City];
}
