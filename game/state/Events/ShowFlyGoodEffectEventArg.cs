namespace Tarqoon;

/// <summary>Asks for icons of a good to fly across the screen.</summary>
public sealed class ShowFlyGoodEffectEventArg : GameEventArgs<ShowFlyGoodEffectEventArg>
{
    public GoodType GoodType { get; private set; }

    public Vector2 StartScreenPoint { get; private set; }

    public Vector2 EndScreenPoint { get; private set; }

    /// <summary>The number of icons.</summary>
    public int Count { get; private set; }

    public static ShowFlyGoodEffectEventArg Create(GoodType type, Vector2 start, Vector2 end, int count = 10)
    {
        var e = ReferencePool.Acquire<ShowFlyGoodEffectEventArg>();
        e.GoodType = type;
        e.StartScreenPoint = start;
        e.EndScreenPoint = end;
        e.Count = count;
        return e;
    }

    /// <summary>Starts in the middle of the screen.</summary>
    public static ShowFlyGoodEffectEventArg Create(GoodType type, Vector2 end) =>
        Create(type, Vector2.Truncate(Engine.Current.ScreenSize / 2), end);

    public override void Clear()
    {
        GoodType = GoodType.None;
        StartScreenPoint = Vector2.Zero;
        EndScreenPoint = Vector2.Zero;
        Count = 0;
    }
}
