using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Models.Workers.Anatomy;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>A hat, modelled facing -z with its brim at y = 0, where the head is 1.25 round and rises 0.85 more.</summary>
public sealed class Hat(Model model)
{
    public Model Display { get; } = model;

    /// <summary>About the middle of a head that faces +z; pushed back, so that no brim hides the eyes.</summary>
    public Mesh Mesh { get; } = model.Up(0.55f).TurnX(13).TurnY(180).ToMesh();
}

/// <summary>A suit of clothes, modelled facing -z: the torso about the hips, each limb about its joint.</summary>
public sealed class Clothes(Model torso, Model arm, Model leg)
{
    public Model Display { get; } =
        Model.Group(torso, arm.TurnZ(32).At(0.95f, 1.12f, 0).PairX(), leg.At(0.42f, 0, 0).PairX()).Up(LegLength);

    public Mesh Torso { get; } = torso.TurnY(180).ToMesh();

    public Mesh Arm { get; } = arm.ToMesh();

    public Mesh Leg { get; } = leg.TurnY(180).ToMesh();
}

/// <summary>A back pack, modelled about the middle of the wearer's back and standing out towards -z.</summary>
public sealed class Pack(Model model, ParticleStyle trail)
{
    public Model Display { get; } = model;

    public Mesh Mesh { get; } = model.ToMesh();

    /// <summary>What it gives off in flight.</summary>
    public ParticleStyle Trail { get; } = trail;
}
