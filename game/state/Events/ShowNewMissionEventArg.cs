namespace Tarqoon;

/// <summary>A worker has finished digging at a site, which may begin to grow back.</summary>
public sealed class ShowNewMissionEventArg : GameEventArgs<ShowNewMissionEventArg>
{
    public ISendTaskInterface SendTaskInterface { get; private set; } = null!;

    public static ShowNewMissionEventArg Create(ISendTaskInterface sendTaskInterface)
    {
        var e = ReferencePool.Acquire<ShowNewMissionEventArg>();
        e.SendTaskInterface = sendTaskInterface;
        return e;
    }

    public override void Clear() => SendTaskInterface = null!;
}
