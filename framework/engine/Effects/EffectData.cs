/*
 * Carries the placement of an effect to EffectEntity in a pooled record, which that entity
 * releases when it hides.
 */
using GameFrame;

namespace KelvraGameFrame;

/// <summary>Where a one-shot effect plays.</summary>
public sealed class EffectData : IReference
{
    public Vector3 Position { get; private set; }

    public Vector3 Scale { get; private set; }

    /// <summary>In degrees; zero leaves the effect's rotation as it is.</summary>
    public Vector3 Angle { get; private set; }

    public static EffectData Create(Vector3 position) => Create(position, Vector3.One);

    /// <summary>
    /// With two vectors the second is the scale; with three it is the angle.
    /// </summary>
    public static EffectData Create(Vector3 position, Vector3 scale) => Create(position, Vector3.Zero, scale);

    public static EffectData Create(Vector3 position, Vector3 angle, Vector3 scale)
    {
        var data = ReferencePool.Acquire<EffectData>();
        data.Position = position;
        data.Angle = angle;
        data.Scale = scale;
        return data;
    }

    /// <summary>
    /// Nothing to reset, because Create overwrites all three values on reuse.
    /// </summary>
    public void Clear()
    {
    }
}
