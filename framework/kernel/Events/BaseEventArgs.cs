namespace GameFrame;

/// <summary>A pooled event whose id decides which handlers receive it.</summary>
public abstract class BaseEventArgs : IReference
{
    public abstract int Id { get; }

    public abstract void Clear();
}
