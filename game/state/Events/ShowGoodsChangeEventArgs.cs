/*
 * Reports one change of a balance: the good's key and type, the amount and the kind of change.
 * Create writes all four values, so nothing from an object's earlier use shows through.
 */
namespace Tarqoon;

/// <summary>A balance has changed.</summary>
public sealed class ShowGoodsChangeEventArgs : GameEventArgs<ShowGoodsChangeEventArgs>
{
    /// <summary>The signed change; the new balance when <see cref="ChangeType"/> is "Set".</summary>
    public double AddCount { get; private set; }

    public GoodType Type { get; private set; }

    public string GoodKey { get; private set; } = "";

    public string ChangeType { get; private set; } = "";

    public static ShowGoodsChangeEventArgs Create(string key, double addCount, GoodType type, string changeType)
    {
        var e = ReferencePool.Acquire<ShowGoodsChangeEventArgs>();
        e.GoodKey = key;
        e.AddCount = addCount;
        e.Type = type;
        e.ChangeType = changeType;
        return e;
    }

    /// <summary>
    /// The strings return to empty, not null, as their types promise.
    /// </summary>
    public override void Clear()
    {
        GoodKey = "";
        AddCount = 0;
        Type = GoodType.None;
        ChangeType = "";
    }
}
