namespace Tarqoon;

/// <summary>Asks the production panel to show a line.</summary>
public sealed class ShowProduceUIInfoEventArg : GameEventArgs<ShowProduceUIInfoEventArg>
{
    /// <summary>The place in the world that the panel points at.</summary>
    public SceneObject FollowNode { get; private set; } = null!;

    public ProduceInfo ProduceInfo { get; private set; } = null!;

    public static ShowProduceUIInfoEventArg Create(SceneObject followNode, ProduceInfo produceInfo)
    {
        var e = ReferencePool.Acquire<ShowProduceUIInfoEventArg>();
        e.FollowNode = followNode;
        e.ProduceInfo = produceInfo;
        return e;
    }

    public override void Clear()
    {
        FollowNode = null!;
        ProduceInfo = null!;
    }
}
