/*
 * Two pooled messages that tell a seat's machine to stand still or to run. Create takes an object
 * from the pool and sets its seat; Clear drops the seat, so that a pooled object doesn't keep it
 * alive.
 */
namespace Tarqoon;

/// <summary>A seat's machine should stand still.</summary>
public sealed class ProduceStop : GameEventArgs<ProduceStop>
{
    public ProduceSeatBind Seat { get; private set; } = null!;

    public static ProduceStop Create(ProduceSeatBind seat)
    {
        var e = ReferencePool.Acquire<ProduceStop>();
        e.Seat = seat;
        return e;
    }

    public override void Clear() => Seat = null!;
}

/// <summary>A seat's machine should run.</summary>
public sealed class ProduceWorking : GameEventArgs<ProduceWorking>
{
    public ProduceSeatBind Seat { get; private set; } = null!;

    public static ProduceWorking Create(ProduceSeatBind seat)
    {
        var e = ReferencePool.Acquire<ProduceWorking>();
        e.Seat = seat;
        return e;
    }

    public override void Clear() => Seat = null!;
}
