using GameFrame.Event;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

/// <summary>Listens in on a game's events.</summary>
public static class EventWatching
{
    /// <summary>Collects something of each event as it is delivered; the events themselves are reused.</summary>
    public static List<T> Watch<TEvent, T>(this HeadlessRun _, Func<TEvent, T> read) where TEvent : GameEventArgs, new()
    {
        List<T> seen = [];
        Lauch.Event.Subscribe(new TEvent().Id, (_, e) => seen.Add(read((TEvent)e)));
        return seen;
    }
}
