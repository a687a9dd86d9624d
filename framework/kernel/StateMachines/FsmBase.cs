/*
 * Drops the owner's type argument, so that FsmManager can keep, update and shut down machines of
 * different owners in one collection.
 */
namespace GameFrame.Fsm;

/// <summary>A state machine as its module sees it, whatever the owner's type.</summary>
public abstract class FsmBase
{
    public string Name { get; protected set; } = "";

    public string FullName => Key.ToString();

    public abstract Type OwnerType { get; }

    public abstract int FsmStateCount { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsDestroyed { get; }

    public abstract string? CurrentStateName { get; }

    public abstract float CurrentStateTime { get; }

    /// <summary>
    /// Built anew on each read, so it changes as soon as Name does.
    /// </summary>
    internal TypeNamePair Key => new(OwnerType, Name);

    internal abstract void Update(float elapseSeconds, float realElapseSeconds);

    internal abstract void Shutdown();
}
