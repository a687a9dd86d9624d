namespace Tarqoon;

/// <summary>Gold has been earned at a place, where a text should float up.</summary>
public sealed class ShowUIGetGoldEventArg : GameEventArgs<ShowUIGetGoldEventArg>
{
    public enum GetGoldType { None, Produece, TipGold }

    /// <summary>A position in the world, despite the name.</summary>
    public Vector3 ScreenPoint { get; private set; }

    public double Gold { get; private set; }

    public GetGoldType Type { get; private set; }

    public static ShowUIGetGoldEventArg Create(Vector3 screenPoint, double gold, GetGoldType type)
    {
        var e = ReferencePool.Acquire<ShowUIGetGoldEventArg>();
        e.ScreenPoint = screenPoint;
        e.Gold = gold;
        e.Type = type;
        return e;
    }

    public override void Clear()
    {
        ScreenPoint = Vector3.Zero;
        Gold = 0;
        Type = GetGoldType.None;
    }
}
