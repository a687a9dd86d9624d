namespace Tarqoon;

/// <summary>A flying reward has appeared or changed its state. Nothing is fired when one is discarded.</summary>
public sealed class ShowFlyGoldStateChangeEvent : GameEventArgs
{
    public static readonly int EventId = typeof(ShowFlyGoldStateChangeEvent).GetHashCode();

    public override int Id => EventId;

    public FlyGoldDatInfo Data { get; private set; } = null!;

    public static ShowFlyGoldStateChangeEvent Create(FlyGoldDatInfo data)
    {
        var e = ReferencePool.Acquire<ShowFlyGoldStateChangeEvent>();
        e.Data = data;
        return e;
    }

    public override void Clear() => Data = null!;
}
