namespace Kelvra;

[Flags]
internal enum Channel { None = 0, Position = 1, Angles = 2, Scale = 4, Shown = 8 }

/// <summary>One channel of one node over the course of a clip.</summary>
internal sealed record Track(string Path, Channel Channel, Func<float, Vector3> At);

/// <summary>
/// A movement of the nodes below an animator, named by path ("" is the animator's own). Times are fractions of the clip.
/// Values are relative to the pose in which the model was built, and tracks on the same node add up.
/// A clip never changes: each method returns a new one.
/// </summary>
public sealed record Clip
{
    private Clip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
    }

    /// <summary>The model as it was built.</summary>
    public static Clip Rest { get; } = Once(0.001f);

    public float Seconds { get; private init; }

    public bool Loops { get; }

    internal Track[] Tracks { get; private init; } = [];

    internal (float At, string Name)[] Events { get; private init; } = [];

    /// <summary>Plays once and keeps its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Repeats; each track's last key leads back to its first.</summary>
    public static Clip Loop(float seconds) => new(seconds, loops: true);

    public Clip Move(string path, params Keyframe[] offsets) => Move(path, new KeyCurve(offsets, Loops).At);

    public Clip Move(string path, Func<float, Vector3> offset) => With(path, Channel.Position, offset);

    public Clip Turn(string path, params Keyframe[] degrees) => Turn(path, new KeyCurve(degrees, Loops).At);

    public Clip Turn(string path, Func<float, Vector3> degrees) => With(path, Channel.Angles, degrees);

    public Clip Scale(string path, params Keyframe[] factors) => Scale(path, new KeyCurve(factors, Loops).At);

    public Clip Scale(string path, Func<float, Vector3> factor) => With(path, Channel.Scale, factor);

    /// <summary>Rocks to either side; a phase of 0.5 gives the opposite limb.</summary>
    public Clip Swing(string path, Vector3 degrees, float phase = 0, int times = 1) => Turn(path, Wave(degrees, phase, times));

    /// <summary>Moves to either side of the place of rest.</summary>
    public Clip Bob(string path, Vector3 offset, float phase = 0, int times = 1) => Move(path, Wave(offset, phase, times));

    /// <summary>Turns evenly by so much over the clip.</summary>
    public Clip Spin(string path, Vector3 degrees) => Turn(path, time => degrees * time);

    /// <summary>Switches the node on for this stretch and off for the rest of the clip.</summary>
    public Clip Show(string path, float from = 0, float until = float.PositiveInfinity) =>
        With(path, Channel.Shown, time => time >= from && time < until ? Vector3.One : Vector3.Zero);

    /// <summary>Tells the <see cref="IAnimationListener"/>s beside the animator each time that this moment is passed.</summary>
    public Clip Event(float at, string name) => at is >= 0 and <= 1
        ? this with { Events = [.. Events.Append((At: at, Name: name)).OrderBy(item => item.At)] }
        : throw new ArgumentOutOfRangeException(nameof(at), $"The time of '{name}' must be a fraction of its clip.");

    public Clip Lasting(float seconds) => this with { Seconds = seconds };

    private static Func<float, Vector3> Wave(Vector3 reach, float phase, int times) =>
        time => reach * MathF.Sin((time * times + phase) * MathF.Tau);

    private Clip With(string path, Channel channel, Func<float, Vector3> at) =>
        this with { Tracks = [.. Tracks, new Track(path, channel, at)] };
}
