namespace Tarqoon;

/// <summary>A worker has finished digging at a site, which may begin to grow back.</summary>
public sealed class ShowNewMissionEventArg : GameEventArgs
{
    public static readonly int EventId = typeof(ShowNewMissionEventArg).GetHashCode();

    public override int Id => EventId;

    public ISendTaskInterface SendTaskInterface { get; private set; } = null!;

    public static ShowNewMissionEventArg Create(ISendTaskInterface sendTaskInterface)
    {
        var e = ReferencePool.Acquire<ShowNewMissionEventArg>();
        e.SendTaskInterface = sendTaskInterface;
        return e;
    }

    public override void Clear() => SendTaskInterface = null!;
}
