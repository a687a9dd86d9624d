namespace Tarqoon;

/// <summary>The player has tapped the world.</summary>
public sealed class ShowWorldUIEventArg : GameEventArgs<ShowWorldUIEventArg>
{
    /// <summary>Null for a tap on nothing.</summary>
    public TouchItemComponent? TouchItemComponent { get; private set; }

    public static ShowWorldUIEventArg Create(TouchItemComponent? touchItemComponent)
    {
        var e = ReferencePool.Acquire<ShowWorldUIEventArg>();
        e.TouchItemComponent = touchItemComponent;
        return e;
    }

    public override void Clear() => TouchItemComponent = null;
}
