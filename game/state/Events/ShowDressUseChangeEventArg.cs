namespace Tarqoon;

/// <summary>An outfit has been put on or taken off.</summary>
public sealed class ShowDressUseChangeEventArg : GameEventArgs
{
    public static readonly int EventId = typeof(ShowDressUseChangeEventArg).GetHashCode();

    public override int Id => EventId;

    public DressType DressType { get; private set; }

    public static ShowDressUseChangeEventArg Create(DressType dressType)
    {
        var e = ReferencePool.Acquire<ShowDressUseChangeEventArg>();
        e.DressType = dressType;
        return e;
    }

    public override void Clear() => DressType = default;
}
