using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>Adds to a clip so many strokes of the node at a path.</summary>
internal delegate Clip Motion(Clip clip, string path, int strokes);

/// <summary>A part of a machine that moves about its pivot.</summary>
internal sealed record MovingPart(string Name, Model Shape, Vector3 Pivot, Motion Motion);

/// <summary>What sets one machine apart from the others.</summary>
internal sealed record MachineDesign(Model Frame, MovingPart[] Parts, float StrokeSeconds, ParticleStyle Fumes, Vector3 FumesAt);

/// <summary>The ways in which machine parts move.</summary>
internal static class Motions
{
    public static Motion Spin(float x, float y, float z) =>
        (clip, path, strokes) => clip.Spin(path, new Vector3(x, y, z) * strokes);

    public static Motion Slide(float x, float y, float z) =>
        (clip, path, strokes) => clip.Move(path, time => new Vector3(x, y, z) * ThereAndBack(time * strokes));

    public static Motion Tip(float degrees) =>
        (clip, path, strokes) => clip.Turn(path, time => new Vector3(0, 0, degrees * ThereAndBack(time * strokes)));

    public static Motion Swell(float x, float y, float z) =>
        (clip, path, strokes) => clip.Scale(path, time => Vector3.Lerp(Vector3.One, new(x, y, z), ThereAndBack(time * strokes)));

    /// <summary>A slow lift and a sudden fall.</summary>
    public static Motion Strike(float degrees) => (clip, path, strokes) => clip.Turn(path, time =>
    {
        float phase = time * strokes % 1;
        float lift = phase < 0.7f ? ThereAndBack(phase / 1.4f) : MathF.Max(0, 1 - (phase - 0.7f) / 0.12f);
        return new Vector3(0, 0, degrees * lift);
    });

    private static float ThereAndBack(float strokes) => (1 - float.CosPi(2 * strokes)) / 2;
}
