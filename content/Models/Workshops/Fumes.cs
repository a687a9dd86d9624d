/*
 * Defines the particle styles for workshops and machines, and attaches them to scene objects.
 * Steam and Sparks are copies of Smoke and Chips with some settings replaced, so a change to
 * either base reaches its copy too.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>What rises and flies from a workshop at work.</summary>
internal static class Fumes
{
    /// <summary>
    /// Must stay above the styles: static initialisers run in textual order, and each style takes
    /// this mesh or copies one that did.
    /// </summary>
    private static readonly Mesh s_Puff = Sphere(0.5f, White, sides: 6).ToMesh();

    public static ParticleStyle Smoke { get; } = new(s_Puff)
    {
        Rate = 1.8f,
        Life = (2, 2.6f),
        Speed = (1.8f, 2.2f),
        Direction = Vector3.Normalize(new Vector3(0.3f, 1, 0)),
        Cone = (0, 12),
        Size = (1, 1.4f),
        Growth = 2.2f,
        Colors = [White, SnowShade],
    };

    public static ParticleStyle Steam { get; } =
        Smoke with { Rate = 4, Life = (0.7f, 1), Speed = (2.5f, 3.2f), Size = (0.6f, 0.9f) };

    /// <summary>
    /// Only the motion and size come from Chips, as its colour list is replaced.
    /// </summary>
    public static ParticleStyle Sparks { get; } = Chips(Yellow) with { Colors = [Yellow, Fire], Unlit = true };

    public static ParticleStyle Chips(Color color) => new(s_Puff)
    {
        Rate = 16,
        Life = (0.4f, 0.6f),
        Speed = (5, 8),
        Cone = (15, 50),
        Gravity = 24,
        Size = (0.3f, 0.55f),
        Colors = [color],
    };

    /// <summary>Adds a child that gives off particles whenever it is switched on, and returns it.</summary>
    public static SceneObject AddFumes(this SceneObject parent, ParticleStyle style, Vector3 at)
    {
        // Machine's clips show the node by this name, so the two must agree.
        var node = parent.AddPoint(nameof(Fumes), at);
        node.Add(new ParticleEmitter { Style = style, PlayOnEnable = true });
        return node;
    }
}
