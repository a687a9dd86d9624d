/*
 * Holds the meshes and base styles from which effects are put together. A caller narrows a style
 * using "with", then passes it to AddEmitter, which hangs it on a child named "Particles"; clips
 * can show that child by this name. Static members are set in textual order, so each mesh must
 * stay above its style, and Puffs above RoadDust.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Effects;

/// <summary>The few shapes that all effects share, and the styles that they start from.</summary>
public static class Particles
{
    /// <summary>
    /// Shading is painted in because Puffs are unlit: full White from a normal Y of 0.4 up, full
    /// GroundShade from -0.6 down.
    /// </summary>
    private static readonly Mesh s_Ball = Lathe(Outlines.Arc(0.5f, -90, 90, 4), White, sides: 8, smooth: true)
        .Painted((_, normal, _) => Color.Lerp(GroundShade, White, Math.Clamp(normal.Y + 0.6f, 0, 1))).ToMesh();

    private static readonly Mesh s_Shard = Lathe([new(0, -0.5f), new(0.5f, 0), new(0, 0.5f)], White, sides: 4).ToMesh();
    /// <summary>
    /// Lowered by half its height to tumble about its middle, and paired to be seen from behind
    /// too.
    /// </summary>
    private static readonly Mesh s_Flake = Panel(0.6f, 1, White).Up(-0.5f).PairZ().ToMesh();
    /// <summary>
    /// Tilted to face partly upwards; KeepsAttitude in Stars preserves that tilt.
    /// </summary>
    private static readonly Mesh s_Star = Plate(Outlines.Star(0.6f, 0.26f), White).PairZ().TurnX(50).ToMesh();

    /// <summary>Centred on the origin with its faces along z, 2 across.</summary>
    public static Mesh Coin { get; } = Model.Group(
        Wheel(1, 0.34f, Color.Hex(0xE8961E), sides: 10, ends: Gold),
        Plate(Outlines.Circle(0.76f, 10), Color.Hex(0xF5A623)).At(0, 0, -0.18f).PairZ(),
        Plate(Outlines.Star(0.62f, 0.29f), Color.Hex(0xFFF1A8)).At(0, 0, -0.2f).PairZ()).ToMesh();

    /// <summary>
    /// Sets no Speed or Size, so whoever uses it supplies both. The negative Gravity makes the
    /// puffs drift upwards.
    /// </summary>
    public static ParticleStyle Puffs { get; } = new(s_Ball)
    {
        Life = (0.4f, 0.65f),
        Cone = (60, 88),
        Drag = 4,
        Gravity = -4,
        Growth = 1.6f,
        PopOut = 0.6f,
        Unlit = true,
        Colors = [Paper, Plaster, White],
    };

    public static ParticleStyle Shards { get; } = new(s_Shard)
    {
        Life = (0.45f, 0.7f),
        Cone = (15, 60),
        Speed = (10, 16),
        Gravity = 45,
        Spin = (300, 600),
        Size = (0.6f, 1.1f),
    };

    /// <summary>
    /// The narrow Cone sends the flakes mostly upwards, and Drag soon slows them, so that they
    /// flutter down.
    /// </summary>
    public static ParticleStyle Flakes { get; } = new(s_Flake)
    {
        Life = (1.1f, 1.8f),
        Cone = (0, 50),
        Speed = (18, 42),
        Drag = 3,
        Gravity = 18,
        Spin = (300, 700),
        Size = (0.7f, 1.1f),
        PopOut = 0.25f,
        Unlit = true,
        Colors = [Red, Yellow, Blue, Pink, White, Purple, Orange],
    };

    /// <summary>
    /// Leaves Speed and Size to the user, as Puffs does.
    /// </summary>
    public static ParticleStyle Stars { get; } = new(s_Star)
    {
        Life = (0.5f, 0.8f),
        KeepsAttitude = true,
        PopIn = 0.25f,
        PopOut = 0.5f,
        Unlit = true,
        Colors = [Yellow, White, Gold],
    };

    /// <summary>
    /// Uses Rate, a steady stream, where the effects that play once set a Burst.
    /// </summary>
    public static ParticleStyle RoadDust { get; } =
        Puffs with { Rate = 12, Volume = new(1.8f, 0.1f, 0.2f), Speed = (1, 3), Size = (0.8f, 1.4f) };

    /// <summary>A few stars that come and go round a thing that wants a tap.</summary>
    public static ParticleStyle Twinkle(Vector3 volume) =>
        Stars with { Rate = 4, Volume = volume, Speed = (1, 2), Size = (0.8f, 1.4f) };

    /// <summary>Adds a child that gives off particles, and returns its emitter.</summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, ParticleStyle style, Vector3 at = default, bool playing = false) =>
        parent.AddPoint("Particles", at).Add(new ParticleEmitter { Style = style, PlayOnEnable = playing });
}
