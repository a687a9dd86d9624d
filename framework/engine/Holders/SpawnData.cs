using GameFrame;

namespace KelvraGameFrame;

/// <summary>Where an entity is to be shown; the base of the world's show data.</summary>
public class SpawnData : IReference
{
    public TransformStruct Transform { get; set; } = TransformStruct.Zero;

    public static SpawnData Create(TransformStruct transform) => Create<SpawnData>(transform);

    public static T Create<T>(TransformStruct transform) where T : SpawnData, new()
    {
        var data = ReferencePool.Acquire<T>();
        data.Transform = transform;
        return data;
    }

    public virtual void Clear() => Transform = TransformStruct.Zero;
}
