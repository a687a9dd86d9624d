/*
 * Makes the glow of lamps and fires and whatever drifts through the air in each season. The meshes
 * are static and shared by all emitters; a ParticleStyle decides how they move and what colour
 * they take. Emit is the common way in, used by the water effects as well, and starts a flow as if
 * it had been running for one full particle life.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Worlds;

/// <summary>Light and weather.</summary>
internal static class Ambience
{
    private static readonly Mesh s_Pool = LightPool();
    private static readonly Mesh s_Flake = Plate(Outlines.Circle(0.3f, sides: 6), White).TurnX(50).ToMesh();
    private static readonly Mesh s_Leaf =
        Plate([new(-0.6f, 0), new(0, 0.38f), new(0.6f, 0), new(0, -0.38f)], White).PairZ().ToMesh();

    /// <summary>Lamps burn all day in winter.</summary>
    public static void Lamplight(SceneObject lamp, Climate climate)
    {
        // In other seasons the lamp is left as it is. The pool lies 0.05 above the ground so that
        // the two do not flicker.
        if (climate.IsWinter)
        {
            lamp.AddMesh("Light", s_Pool, new Vector3(0, 0.05f, 0), isStatic: true).Glowing();
        }
    }

    public static void Campfire(SceneObject parent, Vector3 at) => parent.Emit("Fire", at, new(s_Flake)
    {
        Rate = 12,
        Life = (0.5f, 0.9f),
        Volume = new(0.4f, 0, 0.4f),
        Cone = (0, 10),
        Speed = (2, 3),
        Size = (1.6f, 2.6f),
        PopOut = 0.8f,
        Colors = [Yellow, Gold],
        EndColor = Fire,
        Unlit = true,
    });

    /// <summary>Petals, leaves or snow on the wind.</summary>
    public static void Fall(SceneObject parent, WorldPlan plan)
    {
        var area = plan.PanArea;
        // What the seasons share; each one below copies it and changes only what differs. The
        // direction moves a piece 0.7 sideways for each unit down, about 15 on the way from a
        // height of 22. At speed 3 it sinks roughly 2.5 a second, so life, speed and height have
        // to be changed together.
        var drift = new ParticleStyle(s_Leaf)
        {
            Life = (6, 8),
            Volume = new(plan.Extent.Size.X * 0.4f, 3, area.Size.Y * 0.65f),
            Direction = Vector3.Normalize(new(0.7f, -1, 0)),
            Cone = (0, 20),
            Speed = (3, 4.5f),
            Spin = (90, 220),
            PopOut = 0.1f,
            Unlit = true,
        };
        // Winter is the fallback case, and the only one that swaps the leaf for the flake and
        // stops the spin.
        parent.Emit("Fall", new Vector3(0, 22, area.Center.Y - 10), plan.Climate.Season switch
        {
            Season.Spring => drift with { Rate = 14, Size = (0.5f, 0.7f), Colors = [Blossom, White] },
            Season.Autumn => drift with { Rate = 28, Size = (0.8f, 1.1f), Colors = plan.Climate.Foliage },
            _ => drift with { Mesh = s_Flake, Rate = 120, Size = (0.8f, 1.5f), Spin = 0 },
        });
    }

    /// <summary>Adds an endless flow that is already in full swing when the world appears.</summary>
    public static void Emit(this SceneObject parent, string name, Vector3 at, ParticleStyle style) =>
        parent.AddPoint(name, at)
            .Add(new ParticleEmitter { Style = style with { Delay = -style.Life.Max }, PlayOnEnable = true });

    /// <summary>
    /// A flat fan whose middle is mostly opaque and whose rim is fully transparent, so the light
    /// fades outwards without a texture.
    /// </summary>
    private static Mesh LightPool()
    {
        var builder = new MeshBuilder();
        var rim = Outlines.Circle(6.5f);
        int middle = builder.Vertex(Vector3.Zero, Vector3.UnitY, Palette.Lamplight.WithAlpha(0.75f));
        Array.ForEach(rim, point => builder.Vertex(new(point.X, 0, point.Y), Vector3.UnitY, Palette.Lamplight.WithAlpha(0)));
        // The middle was added first and has index 0, so rim points start at 1. The remainder
        // closes the ring: with 4 points, the last triangle is 0, 4, 1.
        for (int i = 0; i < rim.Length; i++)
        {
            builder.Triangle(middle, 1 + i, 1 + (i + 1) % rim.Length);
        }

        return builder.ToMesh();
    }
}
