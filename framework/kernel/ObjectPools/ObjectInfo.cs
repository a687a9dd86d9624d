namespace GameFrame.ObjectPool;

/// <summary>A snapshot of one object in a pool.</summary>
public readonly record struct ObjectInfo(
    string Name, bool Locked, bool CustomCanReleaseFlag, int Priority, DateTime LastUseTime, int SpawnCount)
{
    public bool IsInUse => SpawnCount > 0;
}
