namespace Tarqoon;

/// <summary>An amount of gold to float up from a place in the world.</summary>
public sealed class GetGoldInfo : IReference
{
    public double Gold { get; private set; }

    public Vector3 InitPos { get; private set; }

    public Vector3 EndPos { get; set; }

    public float MoveTime { get; private set; }

    public static GetGoldInfo Create(double gold, Vector3 initPos)
    {
        var info = ReferencePool.Acquire<GetGoldInfo>();
        info.Gold = gold;
        info.InitPos = initPos;
        info.MoveTime = 1;
        return info;
    }

    public void Clear()
    {
        Gold = 0;
        InitPos = Vector3.Zero;
    }
}
