namespace Tarqoon;

/// <summary>An outfit has been put on or taken off.</summary>
public sealed class ShowDressUseChangeEventArg : GameEventArgs<ShowDressUseChangeEventArg>
{
    public DressType DressType { get; private set; }

    public static ShowDressUseChangeEventArg Create(DressType dressType)
    {
        var e = ReferencePool.Acquire<ShowDressUseChangeEventArg>();
        e.DressType = dressType;
        return e;
    }

    public override void Clear() => DressType = default;
}
