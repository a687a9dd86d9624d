namespace Tarqoon;

/// <summary>A saved balance of one good, which announces every change.</summary>
public sealed class GoodInfo : DataNodeVariable
{
    public const string DataKey = "Good_{0}_{1}";

    private BindableDoubleSave countInfo = null!;

    public GoodType GoodType { get; private set; }

    /// <summary>Whose balance it is: the player's, or one world's.</summary>
    public string GoodKey { get; private set; } = "";

    public double Count => countInfo.Value;

    public static GoodInfo Create(string key, GoodType type, double defaultCount, IDataNode? parentNode = null)
    {
        // The save key is the node's own name, not its full name.
        string name = string.Format(DataKey, key, type);
        var good = Create<GoodInfo>(name, parentNode);
        good.GoodType = type;
        good.GoodKey = key;
        good.countInfo = BindableDoubleSave.Create(name, defaultCount);
        if (good.Count < 0)
        {
            SaveRepair.Replace(good.countInfo, defaultCount);
        }

        return good;
    }

    public void AddCount(double count, string changeType = "")
    {
        countInfo.Value += count;
        Announce(count, changeType);
    }

    /// <summary>Pays whatever the balance is; ask <see cref="CheckEnoughCount"/> first.</summary>
    public void CostPrize(double count, string changeType = "") => AddCount(-count, changeType);

    public void SetCount(double count)
    {
        countInfo.Value = count;
        Announce(count, "Set");
    }

    public bool CheckEnoughCount(double count) => count <= Count;

    public override void Clear()
    {
        base.Clear();
        countInfo = Pooled.Release(countInfo);
    }

    public override string ToDataString() => $"{GoodType}_{Count}";

    private void Announce(double amount, string changeType) =>
        Lauch.Event.Fire(this, ShowGoodsChangeEventArgs.Create(GoodKey, amount, GoodType, changeType));
}
