namespace GameFrame.Data;

/// <summary>The life of a data module: initialised, loaded, updated while loaded, shut down.</summary>
public interface IData
{
    string Name { get; }

    bool IsLoaded { get; }

    void Init();

    void Load();

    void Shutdown();

    void OnUpdate(float elapseSeconds, float realElapseSeconds);
}

/// <summary>Holds one concern of the player's state.</summary>
public abstract class Data : IData
{
    public virtual string Name => GetType().FullName!;

    /// <summary>The module sets this in <see cref="Load"/>; until then it is not updated.</summary>
    public virtual bool IsLoaded { get; protected set; }

    /// <summary>Runs when all modules exist, before any table has been loaded.</summary>
    public abstract void Init();

    public abstract void Load();

    public abstract void Shutdown();

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }
}
