namespace Kelvra;

/// <summary>A condition of a transition.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, string? trigger = null) => (Holds, TriggerName) = (holds, trigger);

    /// <summary>The state's clip has played to its end; for a loop, a round has just ended.</summary>
    public static When Ended { get; } = new(animator => animator.HasEnded);

    internal Func<Animator, bool> Holds { get; }

    internal string? TriggerName { get; }

    public static When On(string flag) => new(animator => animator.GetBool(flag));

    public static When Off(string flag) => new(animator => !animator.GetBool(flag));

    public static When Above(string number, float limit) => new(animator => animator.GetFloat(number) > limit);

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(animator => animator.GetBool(name), name);
}
