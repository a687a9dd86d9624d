namespace Tarqoon;

/// <summary>The balances that the player keeps from world to world. Gold belongs to a <see cref="WorldInfo"/>.</summary>
public sealed class DataGood : GameData
{
    public const string GoodDefaultKey = "0";

    private readonly GoodType[] playerItemTypes =
        [GoodType.NoAdTick, GoodType.Diamond, GoodType.SmallDressBox, GoodType.BigDressBox];

    // Node names are remembered because the screens ask for balances in every frame.
    private readonly Dictionary<(string Key, GoodType Type), string> m_NodeNames = [];

    public BindableProperty<string> CurrentKey { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        CurrentKey = BindableProperty<string>.Create(GoodDefaultKey);
        SetNewKeyGoodKey(GoodDefaultKey);
    }

    public void SetNewKeyGoodKey(string key)
    {
        CurrentKey.Value = key;
        foreach (var type in playerItemTypes)
        {
            GoodInfo.Create(key, type, 0);
        }
    }

    /// <summary>An empty key means the current one. Null for a good that the player does not hold, such as gold.</summary>
    public GoodInfo? GetGoodInfo(GoodType type, string key = "")
    {
        key = string.IsNullOrEmpty(key) ? CurrentKey.Value : key;
        if (!m_NodeNames.TryGetValue((key, type), out string? name))
        {
            m_NodeNames[(key, type)] = name = string.Format(GoodInfo.DataKey, key, type);
        }

        return Lauch.DataNode.GetNode(name)?.GetData() as GoodInfo;
    }

    public double GetCount(GoodType type, string key = "") => GetGoodInfo(type, key)!.Count;

    public void AddGoodCount(GoodType type, double count, string key = "", string changeType = "") =>
        GetGoodInfo(type, key)?.AddCount(count, changeType);

    public void AddGoodCount(GoodStruct good, string key = "", string changeType = "") =>
        AddGoodCount(good.Type, good.Count, key, changeType);

    public void CostPrize(GoodStruct good, string key = "") => AddGoodCount(good.Type, -good.Count, key);

    public void AddGold(double count, string key = "") => AddGoodCount(GoodType.Gold, count, key);

    public bool CheckEnoughCount(GoodType type, double count, string key = "")
    {
        if (GetGoodInfo(type, key) is { } good)
        {
            return good.CheckEnoughCount(count);
        }

        Log.Error($"key:{key} type:{type} is not find");
        return false;
    }

    public bool CheckEnoughCount(GoodStruct good, string key = "") => CheckEnoughCount(good.Type, good.Count, key);
}
