using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;

namespace Tarqoon.Content.Worlds;

/// <summary>A piece of scenery that is placed by hand.</summary>
/// <param name="Radius">How much ground it takes; traffic and plants keep off it. With 0 it is in nobody's way.</param>
/// <param name="Design">Its model in a climate.</param>
public sealed record Prop(float Radius, Func<Climate, Model> Design)
{
    /// <summary>For a long thing, how far it reaches to each side along its x, beyond the radius.</summary>
    public float HalfLength { get; init; }

    /// <summary>Adds its moving parts to a node that stands where it does.</summary>
    public Action<SceneObject, Climate>? Enliven { get; init; }

    public Mesh ToMesh(Climate climate) => Design(climate).In(climate.Season).ToStandingMesh(2);
}
