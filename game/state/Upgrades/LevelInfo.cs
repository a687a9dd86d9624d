namespace Tarqoon;

/// <summary>An upgrade that is bought once with a world's gold.</summary>
public sealed class LevelInfo : DataNodeVariable
{
    public int ID { get; private set; }

    public LevelType LevelType { get; private set; }

    /// <summary>Cars added, or a multiplier; only the whole part counts.</summary>
    public float Ratio { get; private set; }

    /// <summary>The line it acts on, or 0 for the whole world.</summary>
    public int ProduceID { get; private set; }

    public UnlockDataWithGood UnlockData { get; private set; } = null!;

    public WorldInfo World => (WorldInfo)ParentDataNode!.GetData()!;

    public static LevelInfo Create(int id, LevelType levelType, double cost, int produceID, float ratio, IDataNode parentDataNode)
    {
        var upgrade = Create<LevelInfo>(string.Format(ConstClassValue.UpgradeStr, id), parentDataNode);
        upgrade.ID = id;
        upgrade.LevelType = levelType;
        upgrade.Ratio = ratio;
        upgrade.ProduceID = produceID;
        upgrade.UnlockData = UnlockDataWithGood.Create(
            ConstClassValue.UnlockStr, false, upgrade.SelfDataNode, type => new GoodStruct(type, cost), upgrade.World.GoldData);
        return upgrade;
    }

    /// <summary>Buys the upgrade if it is still for sale and the gold covers it.</summary>
    public void Complete()
    {
        if (UnlockData.CheckCanUnlock())
        {
            UnlockData.Unlock();
            Announce();
        }
    }

    /// <summary>Grants the upgrade free of charge.</summary>
    public void GM_Complete()
    {
        if (!UnlockData.IsUnlock.Value)
        {
            UnlockData.UnlockPassGold();
            Announce();
        }
    }

    public override string ToDataString() => $"Level_{LevelType}";

    public override void Clear()
    {
        base.Clear();
        UnlockData = null!;
    }

    private void Announce() => Lauch.Event.Fire(this, ShowLevelChangeEventArg.Create(this));
}
