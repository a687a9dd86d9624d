/*
 * Prices the four levels of a world and turns the income level into a factor. The costs grow with
 * WorldID and are handed to the levels as callbacks by InitWorldInfo.
 */
using Tarqoon;

namespace Compound;

// What the step up from each level costs, and what income levels are worth.
public sealed partial class WorldInfo
{
    private static readonly double[] s_CapacityCosts = [1e3, 8e3, 36e3, 144e3, 432e3, 1e6, 4e6, 15e6, 55e6, 0];

    /// <summary>
    /// The integer division adds the square only from level 4: in world 1, level 3 costs 80 and
    /// level 4 costs 103.
    /// </summary>
    public GoodStruct GetAddCost(int level, GoodType type) =>
        new(type, (3 * Math.Pow(level / 4, 2) + 20.0 * level + 20) * WorldID);

    public GoodStruct GetCompoundCost(int level, GoodType type) => new(type, (Math.Pow(level, 2) + 75.0 * level + 50) * WorldID);

    public GoodStruct GetIncomeCost(int level, GoodType type) =>
        new(type, (17.5 * Math.Pow(level, 2) + 20.0 * level + 20) * WorldID);

    /// <summary>
    /// A level outside the table costs 0. World 2 pays three times the price of world 1.
    /// </summary>
    public GoodStruct GetCapacityCost(int level, GoodType type) =>
        new(type, s_CapacityCosts.ElementAtOrDefault(level) * (2.0 * WorldID - 1));

    public float GetIncomeValue(int level) => 1 + 0.1f * level;
}
