namespace GameFrame.Event;

/// <summary>
/// The base of the program's events. Each has a static EventId, taken from its class, and a static Create,
/// and returns to the pool once delivered, so a handler must copy what it wants to keep.
/// </summary>
public abstract class GameEventArgs : BaseEventArgs;

/// <summary>An event whose id is its class's, which holds for one run and must not be saved.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs where TSelf : GameEventArgs<TSelf>
{
    public static readonly int EventId = typeof(TSelf).GetHashCode();

    public sealed override int Id => EventId;
}
