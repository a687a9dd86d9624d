namespace GameFrame.ObjectPool;

/// <summary>Wraps an instance that is costly to make, and knows how to destroy it.</summary>
public abstract class ObjectBase : IReference
{
    public string Name { get; private set; } = "";

    public object Target { get; private set; } = null!;

    /// <summary>A locked object is released only at shutdown.</summary>
    public bool Locked { get; set; }

    /// <summary>An overfull pool lets go of the lowest priority first.</summary>
    public int Priority { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime LastUseTime { get; internal set; }

    public virtual bool CustomCanReleaseFlag => true;

    public virtual void Clear()
    {
        Name = "";
        Target = null!;
        Locked = false;
        Priority = 0;
        LastUseTime = default;
    }

    protected void Initialize(string? name, object target, bool locked = false, int priority = 0)
    {
        Target = target ?? throw new GameFrameException($"Target '{name}' is invalid.");
        Name = name ?? "";
        Locked = locked;
        Priority = priority;
        LastUseTime = Utility.Time.UtcNow;
    }

    protected internal virtual void OnSpawn()
    {
    }

    protected internal virtual void OnUnspawn()
    {
    }

    /// <summary>Destroys the target.</summary>
    protected internal abstract void Release(bool isShutdown);
}
