/*
 * Carries a tip's start, landing point and gold through the reference pool. Create sets all three,
 * so a reused instance shows nothing of its last tip.
 */
namespace Tarqoon;

/// <summary>A tip's flight and its worth.</summary>
public sealed class TipData : IReference
{
    public Vector3 SpawnPos { get; private set; }

    public Vector3 EndPos { get; private set; }

    public double Gold { get; private set; }

    public static TipData Create(Vector3 spawnPos, Vector3 endPos, double gold)
    {
        var data = ReferencePool.Acquire<TipData>();
        data.SpawnPos = spawnPos;
        data.EndPos = endPos;
        data.Gold = gold;
        return data;
    }

    public void Clear()
    {
    }
}
