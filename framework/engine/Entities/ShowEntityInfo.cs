using GameFrame;

namespace KelvraGameFrame;

/// <summary>A request to show an entity; it lives only as long as that call.</summary>
public sealed class ShowEntityInfo : IReference
{
    public Type? EntityLogicType { get; private set; }

    public object? UserData { get; private set; }

    public SceneObject? Parent { get; private set; }

    public static ShowEntityInfo Create(Type entityLogicType, object? userData, SceneObject? parent = null)
    {
        var info = ReferencePool.Acquire<ShowEntityInfo>();
        info.EntityLogicType = entityLogicType;
        info.UserData = userData;
        info.Parent = parent;
        return info;
    }

    public void Clear() => (EntityLogicType, UserData, Parent) = (null, null, null);
}
