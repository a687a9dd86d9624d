/*
 * Carries a world's id in a pooled object, where the old id stays until Create writes the next.
 */
namespace Tarqoon;

/// <summary>Which world a world entity shows.</summary>
public sealed class WorldData : IReference
{
    public int WorldID { get; private set; }

    public static WorldData Create(int worldID)
    {
        var data = ReferencePool.Acquire<WorldData>();
        data.WorldID = worldID;
        return data;
    }

    public void Clear()
    {
    }
}
