using GameFrame;

namespace KelvraGameFrame;

/// <summary>The flight of one icon, between two anchored positions of its parent.</summary>
public sealed class CoinFlyInfo : IReference
{
    public Vector3 StartPos { get; private set; }

    public Vector3 EndPos { get; private set; }

    /// <summary>Called with the icon when it arrives; not called when it is hidden on the way.</summary>
    public Action<SceneObject>? CallBack { get; private set; }

    public float FlyTime { get; private set; }

    public static CoinFlyInfo Create(Vector3 startPos, Vector3 endPos, float flyTime, Action<SceneObject>? callBack)
    {
        var info = ReferencePool.Acquire<CoinFlyInfo>();
        info.StartPos = startPos;
        info.EndPos = endPos;
        info.FlyTime = flyTime;
        info.CallBack = callBack;
        return info;
    }

    public void Clear() => CallBack = null;
}
