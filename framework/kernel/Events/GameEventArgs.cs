namespace GameFrame.Event;

/// <summary>
/// The base of the program's events. Each has a static EventId, taken from its class, and a static Create,
/// and returns to the pool once delivered, so a handler must copy what it wants to keep.
/// </summary>
public abstract class GameEventArgs : BaseEventArgs;
