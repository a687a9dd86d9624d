using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>Pointer actions. The "WithOutUI" kinds belong to gestures on the world.</summary>
public enum ScreenTouchType
{
    None,
    TouchStart,
    TouchMoving,
    TouchEnd,
    TouchStartWithOutUI,
    TouchMovingWithOutUI,
    TouchEndWithOutUI,
    EnlargeScreen,
    ShrinkScreen,
}

/// <summary>One step of a touch, a drag or a zoom.</summary>
public sealed class ShowTouchEventArg : GameEventArgs<ShowTouchEventArg>
{
    public ScreenTouchType Type { get; private set; }

    /// <summary>In pixels from the bottom left; zero for a zoom.</summary>
    public Vector3 TouchPos { get; private set; }

    public static ShowTouchEventArg Create(ScreenTouchType type, Vector3 touchPos = default)
    {
        var args = ReferencePool.Acquire<ShowTouchEventArg>();
        args.Type = type;
        args.TouchPos = touchPos;
        return args;
    }

    public override void Clear() => (Type, TouchPos) = (ScreenTouchType.None, Vector3.Zero);
}
