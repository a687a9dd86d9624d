/*
 * Carries a box's place, facing and unlock record from Create to the box entity, which receives it
 * as user data on show and releases it to the pool on hide.
 */
namespace Tarqoon;

/// <summary>Where a box stands and what it holds.</summary>
public sealed class BoxData : IReference
{
    public Vector3 SpawnPos { get; private set; }

    /// <summary>Which way the worker inside faces.</summary>
    public Vector3 Angle { get; private set; }

    public bool IsSpecial { get; private set; }

    public IUnlockBoxInterface BoxUnlockInfo { get; private set; } = null!;

    public static BoxData Create(Vector3 spawnPos, IUnlockBoxInterface boxUnlockInfo, bool isSpecial) =>
        Create(spawnPos, Vector3.Zero, boxUnlockInfo, isSpecial);

    public static BoxData Create(Vector3 spawnPos, Vector3 angle, IUnlockBoxInterface boxUnlockInfo, bool isSpecial)
    {
        var data = ReferencePool.Acquire<BoxData>();
        data.SpawnPos = spawnPos;
        data.Angle = angle;
        data.BoxUnlockInfo = boxUnlockInfo;
        data.IsSpecial = isSpecial;
        return data;
    }

    /// <summary>
    /// Dropping the reference is enough, since Create overwrites all four values on the next use.
    /// </summary>
    public void Clear() => BoxUnlockInfo = null!;
}
