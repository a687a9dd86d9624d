using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Models.Town;

/// <summary>A part of a building that turns once the building is finished; its axle leans back by the tilt, in degrees.</summary>
internal sealed record Rotor(Mesh Mesh, Vector3 Hub, float Tilt)
{
    public Model AtRest() => new Model(Mesh).TurnX(Tilt).At(Hub);

    public void AddTo(SceneObject building)
    {
        var axle = building.AddPoint("Axle", Hub);
        axle.LocalAngles = new Vector3(Tilt, 0, 0);
        axle.AddMesh("Rotor", Mesh);
        axle.Add(new Animator { Graph = AnimationGraph.Of(Clip.Loop(9).Spin("Rotor", new Vector3(0, 0, 360))) });
    }
}
