/*
 * Gathers the track values for one node and writes them relative to its rest pose. Add may run
 * several times per sample; ApplyPose and ApplySwitch each write their own channels and reset what
 * they used, so the next sample starts from neutral values. BeginBlend has to come before an
 * ApplyPose with a weight below 1.
 */
namespace Kelvra;

/// <summary>An animated node and its pose of rest, which a copy keeps even if it is made in mid-movement.</summary>
[Authored]
internal sealed class Joint
{
    public SceneObject Node = null!;
    public Channel Channels;
    public Vector3 RestPosition;
    public Quaternion RestRotation;
    public Vector3 RestScale;
    public bool RestShown;

    private Vector3 m_Offset;
    private Vector3 m_Angles;
    private Vector3 m_Factor = Vector3.One;
    /// <summary>
    /// Null means that no track has set it since the last ApplySwitch, which then uses RestShown.
    /// </summary>
    private bool? m_Shown;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) m_BlendFrom;

    public static Joint At(SceneObject node) => new()
    {
        Node = node,
        RestPosition = node.LocalPosition,
        RestRotation = node.LocalRotation,
        RestScale = node.LocalScale,
        RestShown = node.ActiveSelf,
    };

    public void BeginBlend() => m_BlendFrom = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    public void Add(Track track, float time)
    {
        var value = track.At(time);
        switch (track.Channel)
        {
            case Channel.Position: m_Offset += value; break;
            case Channel.Angles: m_Angles += value; break;
            case Channel.Scale: m_Factor *= value; break;
            // One track that shows the node outweighs others that hide it, in whatever order they
            // come.
            case Channel.Shown: m_Shown = m_Shown == true || value.X > 0; break;
        }
    }

    /// <summary>Writes what was added since the last time, and only the channels that the graph animates.</summary>
    public void ApplyPose(float weight)
    {
        // A channel that the graph does not animate is left alone, so a value set by other code
        // stays.
        if ((Channels & Channel.Position) != 0)
        {
            // On one axis, a blend from 0 with rest at 1, an offset of 2 and a weight of 0.5 gives
            // 1.5.
            Node.LocalPosition = Vector3.Lerp(m_BlendFrom.Position, RestPosition + m_Offset, weight);
        }

        if ((Channels & Channel.Angles) != 0)
        {
            var rotation = m_Angles == Vector3.Zero ? RestRotation : RestRotation * Rotations.FromAngles(m_Angles);
            Node.LocalRotation = weight < 1 ? Quaternion.Lerp(m_BlendFrom.Rotation, rotation, weight) : rotation;
        }

        if ((Channels & Channel.Scale) != 0)
        {
            Node.LocalScale = Vector3.Lerp(m_BlendFrom.Scale, RestScale * m_Factor, weight);
        }

        (m_Offset, m_Angles, m_Factor) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    public void ApplySwitch()
    {
        if ((Channels & Channel.Shown) != 0)
        {
            bool shown = m_Shown ?? RestShown;
            m_Shown = null;
            Node.SetActive(shown);
        }
    }
}
