namespace Kelvra.Desktop;

/// <summary>The light that a group of meshes is drawn in; the colours mean what they do on a <see cref="Sun"/>.</summary>
internal readonly record struct Lighting(Vector3 Direction, Vector3 Up, Color Light, Color Shade, Color Bounce)
{
    private static readonly Lighting s_Daylight = Of(new Sun(), Rotations.FromAngles(Sun.UsualAngles));

    /// <summary>The scene's sun, or plain daylight while it has none.</summary>
    public static Lighting OfScene => Sun.Current is { } sun ? Of(sun, sun.Object.Rotation) : s_Daylight;

    /// <summary>Bright, and from over the viewer's left shoulder, for a model that is shown among the controls.</summary>
    public static Lighting Showcase(Quaternion view) => new(
        Vector3.Transform(Vector3.Normalize(new Vector3(0.45f, -0.62f, 0.64f)), view),
        Vector3.Transform(Vector3.UnitY, view),
        Light: new Color(1.03f, 1.01f, 0.97f),
        Shade: new Color(0.76f, 0.79f, 0.92f),
        Bounce: new Color(0.68f, 0.64f, 0.72f));

    private static Lighting Of(Sun sun, Quaternion rotation) =>
        new(Vector3.Transform(Vector3.UnitZ, rotation), Vector3.UnitY, sun.Light, sun.Shade, sun.Bounce);
}
