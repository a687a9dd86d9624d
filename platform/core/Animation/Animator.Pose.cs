/*
 * Turns the tracks of the current state into the transforms and visibility of nodes. Sample
 * gathers track values in the joints, then Pose or Switch writes them out. The two sample separate
 * channels, so visibility can follow every step while transforms wait until Pose is called and
 * finds them stale.
 */
namespace Kelvra;

public sealed partial class Animator
{
    [Authored]
    private Joint[]? m_Joints;

    private float m_BlendSeconds;
    private float m_BlendLeft;
    private bool m_PoseStale = true;

    /// <summary>Poses in every frame, drawn or not; for nodes whose place the rules read.</summary>
    public bool AlwaysPose { get; set; }

    public bool IsBlending => m_BlendLeft > 0;

    private Joint[] Joints => m_Joints ??= Bind();

    /// <summary>Puts the nodes where the animation has them now.</summary>
    public void Pose()
    {
        if (!m_PoseStale)
        {
            return;
        }

        m_PoseStale = false;
        Sample(Channel.Position | Channel.Angles | Channel.Scale);
        // A blend of 0.15 seconds with 0.05 left hands about 0.67 to the easing. A blend of 0
        // seconds does not count as blending, so the division by zero is not reached.
        float weight = IsBlending ? Easing.OutQuad(1 - m_BlendLeft / m_BlendSeconds) : 1;
        // Joints without a track in this state are written too, which takes them back to rest.
        foreach (var joint in Joints)
        {
            joint.ApplyPose(weight);
        }
    }

    internal static void PoseAll()
    {
        foreach (var animator in Engine.Current.Active<Animator>())
        {
            animator.Pose();
        }
    }

    private void Switch()
    {
        Sample(Channel.Shown);
        foreach (var joint in Joints)
        {
            joint.ApplySwitch();
        }
    }

    private void Sample(Channel channels)
    {
        var (state, joints) = (Current, Joints);
        for (int i = 0; i < state.Joints.Length; i++)
        {
            var track = state.Clip.Tracks[i];
            if ((track.Channel & channels) != 0)
            {
                joints[state.Joints[i]].Add(track, m_Time);
            }
        }
    }

    /// <summary>A blend starts from the pose last shown, so one that interrupts another does not jump.</summary>
    private void BeginBlend(float seconds)
    {
        m_BlendSeconds = m_BlendLeft = seconds;
        m_PoseStale = true;
        foreach (var joint in Joints)
        {
            joint.BeginBlend();
        }
    }

    private void AdvanceBlend()
    {
        if (IsBlending)
        {
            m_BlendLeft -= Time.Delta;
            // This also covers the step that ends the blend, so the nodes reach full weight even
            // if the clip itself stands still.
            m_PoseStale = true;
        }
    }

    private Joint[] Bind()
    {
        // The rest poses are read here, so this has to run before the animator first moves a node.
        Joint[] joints = [.. Graph.Paths.Select(path => Joint.At(FindNode(path)))];
        foreach (var state in Graph.States)
        {
            for (int i = 0; i < state.Joints.Length; i++)
            {
                joints[state.Joints[i]].Channels |= state.Clip.Tracks[i].Channel;
            }
        }

        return joints;
    }

    private SceneObject FindNode(string path)
    {
        var node = path.Length == 0 ? Object : Object.Find(path);
        if (node is null)
        {
            EngineLog.Error($"The animator on '{Object.Path}' finds no node '{path}'.");
        }

        // A loose node takes the place of a missing one, so the joints keep the order of the
        // graph's paths.
        return node ?? new SceneObject(path);
    }
}
