using GameFrame;

namespace KelvraGameFrame;

/// <summary>An open request on its way through the UI module; it lives only as long as the open call.</summary>
public sealed class ShowUIInfo : IReference
{
    public Type? UILogicType { get; private set; }

    public object? UserData { get; private set; }

    public static ShowUIInfo Create(Type? uiLogicType, object? userData)
    {
        var info = ReferencePool.Acquire<ShowUIInfo>();
        info.UILogicType = uiLogicType;
        info.UserData = userData;
        return info;
    }

    public void Clear()
    {
        UILogicType = null;
        UserData = null;
    }
}
