using static Tarqoon.RowChecks;

namespace Tarqoon;

/// <summary>The table of worlds.</summary>
public sealed class WorldConfig : BaseConfigurationTable<WorldConfigInfo>
{
    /// <summary>An id past the last row starts again at the first.</summary>
    public static WorldConfigInfo GetRow(int worldID) =>
        Lauch.DataTable.GetDataTableRowCanCyclic<WorldConfigInfo>(worldID)
        ?? throw new InvalidOperationException($"The world table has no row for world {worldID}.");
}

/// <summary>The size of one world, what it takes to pass it and what that pays.</summary>
public sealed class WorldConfigInfo : ICheckedRow
{
    public int ID;
    public int ProduceCount;
    public int MaxLevel;
    public int RewardID;
    public double PassCost;

    /// <summary>The items that each build site takes.</summary>
    public List<int> BuildCountList = [];

    public int Id => ID;

    public string? FindFault() =>
        AtLeast(1, ProduceCount)
        ?? AtLeast(1, MaxLevel)
        ?? AtLeast(0, PassCost)
        ?? (BuildCountList.Count == 2 * ID ? null : $"BuildCountList must have {2 * ID} entries")
        ?? AtLeast(ID + 1, BuildCountList.DefaultIfEmpty().Min(), "every entry of BuildCountList");

    /// <summary>A site takes the materials from its own number on, in equal shares; the last gets the remainder.</summary>
    public IEnumerable<(int MaterialID, int Capacity)> GetBuildSlots(int site)
    {
        var (share, rest) = Math.DivRem(BuildCountList[site - 1], ID + 1);
        for (int slot = 0; slot <= ID; slot++)
        {
            yield return ((site - 1 + slot) % BuildCountList.Count + 1, slot < ID ? share : share + rest);
        }
    }
}
