namespace Tarqoon;

/// <summary>A car's number in its world, from 0, and whether it starts unlocked.</summary>
public sealed class CarData : IReference
{
    public int Index { get; private set; }

    public bool IsUnlock { get; private set; }

    public static CarData Create(int index, bool isUnlock)
    {
        var data = ReferencePool.Acquire<CarData>();
        data.Index = index;
        data.IsUnlock = isUnlock;
        return data;
    }

    public void Clear()
    {
    }
}
