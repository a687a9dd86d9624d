namespace GameFrame;

/// <summary>A service of the kernel, made on first request and updated once per frame.</summary>
public abstract class GameFrameModule
{
    /// <summary>Highest goes first, in a frame and at shutdown alike.</summary>
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
