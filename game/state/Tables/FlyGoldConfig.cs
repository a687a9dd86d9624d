namespace Tarqoon;

/// <summary>The table of what a flying gift can hold.</summary>
public sealed class FlyGoldConfig : BaseConfigurationTable<FlyGoldConfigInfo>;

/// <summary>One possible flying reward, of the kind of its reward row's first entry.</summary>
public sealed class FlyGoldConfigInfo : IDataRow
{
    public int ID;
    public int RewardID;

    public int Id => ID;
}
