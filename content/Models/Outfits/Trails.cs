/*
 * Builds the particle styles of flight trails in two layers: Downwards gives a preset the shared
 * motion, and each public method then overrides what sets its trail apart.
 */
using Tarqoon.Content.Models.Effects;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>What packs leave behind in flight.</summary>
internal static class Trails
{
    public static ParticleStyle Puffs(params Color[] colors) => Downwards(Particles.Puffs, colors) with { Size = (0.6f, 1) };

    public static ParticleStyle Flame(Color hot, Color cooled) => Downwards(Particles.Puffs, [hot])
        with
    { Rate = 26, Life = (0.3f, 0.45f), Size = (1, 1.4f), Growth = 0.7f, EndColor = cooled };

    public static ParticleStyle Stars(params Color[] colors) =>
        Downwards(Particles.Stars, colors) with { Rate = 24, Size = (0.9f, 1.6f), Volume = new(1, 0.2f, 0.3f) };

    /// <summary>
    /// Callers apply their own changes after these, so Flame's Rate of 26 replaces the 16 here.
    /// </summary>
    private static ParticleStyle Downwards(ParticleStyle style, Color[] colors) => style
        with
    { Rate = 16, Direction = -Vector3.UnitY, Cone = (0, 18), Speed = (6, 9), Drag = 2, Gravity = 0, Colors = colors };
}
