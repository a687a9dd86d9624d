namespace Compound;

/// <summary>A world of <see cref="DataWorld2"/>, which has nothing but its id.</summary>
public sealed class WorldInfo2 : DataNodeVariable
{
    public int WorldID { get; private set; }

    public static WorldInfo2 Create(int worldID, IDataNode? parentNode)
    {
        var world = Create<WorldInfo2>(string.Format(ConstClassValue.WorldStr, worldID), parentNode);
        world.WorldID = worldID;
        world.InitWorldInfo();
        return world;
    }

    public void InitWorldInfo()
    {
    }

    public override string ToDataString() => $"World_{Key}";
}
