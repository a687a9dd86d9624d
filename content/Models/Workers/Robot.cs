/*
 * Builds the robot's meshes and wearables as static properties, so that one set is shared. A
 * WorkerRig takes the head and pickaxe in its constructor, and its Wear methods hang the hat,
 * clothes and pack on the figure.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Outfits;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Workers.Anatomy;
using static Tarqoon.Content.Models.Outfits.Trims;

namespace Tarqoon.Content.Models.Workers;

/// <summary>The special hire: a white and gold robot in a red cape.</summary>
public static class Robot
{
    /// <summary>
    /// Modelled facing -z like the shared parts, then turned half round because the rig faces +z.
    /// The eyes and smile sit at -1.32 to stay just ahead of the visor.
    /// </summary>
    public static Mesh Head { get; } = Model.Group(
        Box(2.8f, 2.3f, 2.4f, White, bevel: 0.5f).Up(-1.1f),
        Extrude(Outlines.RoundedRectangle(2.15f, 1.5f, 0.45f, 2), 0.3f, Ink, Gold).At(0, 0.05f, -1.15f),
        Plate(Outlines.RoundedRectangle(0.36f, 0.6f, 0.17f, 2), Diamond).At(0.5f, 0.25f, -1.32f).PairX(),
        Smile(0.3f, Diamond).At(0, -0.24f, -1.32f),
        Wheel(0.55f, 0.4f, Gold, sides: 8, ends: Red).TurnY(90).At(1.5f, 0, 0).PairX()).TurnY(180).ToMesh();

    public static Mesh Pickaxe { get; } = Anatomy.Pickaxe(Gold).Scaled(1.15f).ToMesh();

    public static Hat Antenna { get; } = new(Model.Group(
        Cone(0.6f, 0.35f, Gold, top: 0.3f), Cylinder(0.09f, 1, Iron, sides: 4), Star(0.7f, Gold).Up(1.4f))
        .Up(1.15f).TurnX(-13).Up(-0.55f));

    public static Clothes Plating { get; } = new(
        [Torso(Red), Belt(Gold, White), OnChest(Star(0.4f, Gold), 0.85f), Collar(Red), Pauldrons(Gold)],
        Arm(White, Gold),
        Leg(White, Gold));

    /// <summary>
    /// The cloth's top edge is brought to the origin first, so that the turn swings it from there.
    /// The star needs the same turn and lift to stay on it.
    /// </summary>
    public static Pack Cape { get; } = new(
        [
            Taper(4.4f, 2.5f, 0.2f, 2.4f, 0.2f, Red).Up(-2.5f).TurnX(24).Up(0.7f),
            Star(0.65f, Gold).At(0, -1.45f, -0.1f).TurnX(24).Up(0.7f),
        ],
        Trails.Stars(Gold, White, Red));

    /// <summary>The stars that follow it about.</summary>
    public static ParticleStyle Aura { get; } = Particles.Twinkle(new(2.2f, 2, 2.2f)) with { Rate = 7 };
}
