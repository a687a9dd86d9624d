namespace Tarqoon;

/// <summary>An outfit box has been opened.</summary>
public sealed class ShowGetNewDressEventArg : GameEventArgs<ShowGetNewDressEventArg>
{
    /// <summary>Emptied after delivery, so a handler that keeps the outfits must copy it.</summary>
    public List<DressInfo> NewDressUpInfoList { get; } = [];

    public static ShowGetNewDressEventArg Create(IEnumerable<DressInfo> outfits)
    {
        var e = ReferencePool.Acquire<ShowGetNewDressEventArg>();
        e.NewDressUpInfoList.AddRange(outfits);
        return e;
    }

    public override void Clear() => NewDressUpInfoList.Clear();
}
