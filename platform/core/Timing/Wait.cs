namespace Kelvra;

internal enum WaitKind { Frame, Seconds, UnscaledSeconds, EndOfFrame, Sequence }

/// <summary>What a <see cref="Sequence"/> waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, Sequence? other = null) => (Kind, Until, Other) = (kind, until, other);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Until { get; }

    internal Sequence? Other { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Time.Now + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, Time.UnscaledNow + seconds);

    /// <summary>Resumes when the other sequence has ended, for whatever reason.</summary>
    public static Wait For(Sequence other) => new(WaitKind.Sequence, other: other);
}
