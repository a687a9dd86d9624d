using KelvraGameFrame;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Outfits;
using static Tarqoon.Content.Models.Workers.Anatomy;

namespace Tarqoon.Content.Models.Workers;

/// <summary>The jointed, animated figure of a worker, facing +z, on which outfits are hung.</summary>
public sealed class WorkerRig
{
    /// <summary>The head looks up a little, so that a camera high above still sees the face.</summary>
    private const float ChinUpDegrees = 12;

    private readonly SceneObject m_Body;
    private readonly SceneObject m_Head;
    private readonly MeshView[] m_Arms;
    private readonly MeshView[] m_Legs;

    public WorkerRig(Mesh head, Mesh pickaxe)
    {
        Root.Add(new Animator { Graph = WorkerClips.Graph });
        Root.Add<AnimationEvent>();
        var hips = Root.AddPoint("Hips", new(0, LegLength, 0));
        m_Body = hips.AddPoint("Body");
        m_Head = m_Body.AddPoint("Neck", new(0, NeckHeight, 0)).AddMesh("Head", head, new(0, HeadMiddle, 0));
        m_Head.LocalAngles = new Vector3(-ChinUpDegrees, 0, 0);
        m_Legs = [Limb(hips, "LegL", new(-0.42f, 0, 0)), Limb(hips, "LegR", new(0.42f, 0, 0))];
        m_Arms = [Limb(m_Body, "ArmL", new(-0.95f, 1.12f, 0)), Limb(m_Body, "ArmR", new(0.95f, 1.12f, 0))];
        CarriedTool = Tool("CarriedTool", pickaxe, 55);
        WorkingTool = Tool("WorkingTool", pickaxe, 135);

        // Outside the body, whose squashing would otherwise stay on the pieces that are handed over.
        Load = Root.AddPoint("Load", new(0, 2.85f, 2.1f));
        SlungLoad = Root.AddPoint("SlungLoad", new(0, 0.1f, 2));
    }

    /// <summary>Has the animator.</summary>
    public SceneObject Root { get; } = new("Figure");

    public SceneObject CarriedTool { get; }

    public SceneObject WorkingTool { get; }

    /// <summary>On the hands, held out in front.</summary>
    public SceneObject Load { get; }

    /// <summary>Below the hands in level flight.</summary>
    public SceneObject SlungLoad { get; }

    public SceneObject Wear(Hat hat) => m_Head.AddMesh(nameof(Hat), hat.Mesh);

    public SceneObject Wear(Clothes clothes)
    {
        var torso = m_Body.AddMesh(nameof(Clothes), clothes.Torso);
        torso.Add(new ClothedLimbs { Arm = clothes.Arm, Leg = clothes.Leg, Arms = m_Arms, Legs = m_Legs });
        return torso;
    }

    public SceneObject Wear(Pack pack)
    {
        var node = m_Body.AddMesh(nameof(Pack), pack.Mesh, new(0, 0.75f, -0.6f));
        node.AddEmitter(pack.Trail, new(0, -0.9f, -0.5f));
        return node;
    }

    private static MeshView Limb(SceneObject parent, string name, Vector3 at) => parent.AddPoint(name, at).Add<MeshView>();

    private SceneObject Tool(string name, Mesh mesh, float pitch)
    {
        var tool = m_Arms[1].Object.AddMesh(name, mesh, new(0, 0.1f - ArmLength, 0));
        tool.LocalAngles = new Vector3(pitch, 0, 0);
        tool.SetActive(false);
        return tool;
    }
}
