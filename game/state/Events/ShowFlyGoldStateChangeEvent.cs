namespace Tarqoon;

/// <summary>A flying reward has appeared or changed its state. Nothing is fired when one is discarded.</summary>
public sealed class ShowFlyGoldStateChangeEvent : GameEventArgs<ShowFlyGoldStateChangeEvent>
{
    public FlyGoldDatInfo Data { get; private set; } = null!;

    public static ShowFlyGoldStateChangeEvent Create(FlyGoldDatInfo data)
    {
        var e = ReferencePool.Acquire<ShowFlyGoldStateChangeEvent>();
        e.Data = data;
        return e;
    }

    public override void Clear() => Data = null!;
}
