/*
 * Hands a line's record to its view through the reference pool. Clear drops the reference, so a
 * pooled instance doesn't hold on to the record.
 */
namespace Tarqoon;

/// <summary>The record that a line's view shows.</summary>
public sealed class ProduceData : IReference
{
    public ProduceInfo ProduceInfo { get; private set; } = null!;

    public static ProduceData Create(ProduceInfo produceInfo)
    {
        var data = ReferencePool.Acquire<ProduceData>();
        data.ProduceInfo = produceInfo;
        return data;
    }

    public void Clear() => ProduceInfo = null!;
}
