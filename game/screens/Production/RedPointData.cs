/*
 * Carries a badge's node, line and kind in a pooled object: Create fills it, and RedPointEntity
 * releases it on hiding.
 */
namespace Tarqoon;

/// <summary>Which line a badge belongs to, and what it offers.</summary>
public sealed class RedPointData : IReference
{
    public SceneObject FollowNode { get; private set; } = null!;

    public ProduceInfo ProduceInfo { get; private set; } = null!;

    public TouchType TouchType { get; private set; }

    public static RedPointData Create(SceneObject followNode, ProduceInfo produceInfo, TouchType touchType)
    {
        var data = ReferencePool.Acquire<RedPointData>();
        data.FollowNode = followNode;
        data.ProduceInfo = produceInfo;
        data.TouchType = touchType;
        return data;
    }

    /// <summary>
    /// Drops the references so that a pooled object does not keep a scene node or line alive.
    /// TouchType may stay, as Create overwrites it.
    /// </summary>
    public void Clear()
    {
        FollowNode = null!;
        ProduceInfo = null!;
    }
}
