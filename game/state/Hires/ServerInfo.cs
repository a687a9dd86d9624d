namespace Tarqoon;

/// <summary>A worker granted by an upgrade, who starts once the player opens the box.</summary>
public sealed class ServerInfo : DataNodeVariable, IUnlockBoxInterface
{
    /// <summary>The last number given out. A world sets it to 0 before it creates its hires.</summary>
    public static int IDIndex { get; set; }

    public int ID { get; private set; }

    public LevelInfo LevelInfo { get; private set; } = null!;

    public UnlockData UnlockData { get; private set; } = null!;

    public static ServerInfo Create(LevelInfo levelInfo, IDataNode parentDataNode)
    {
        int id = ++IDIndex;
        var hire = Create<ServerInfo>(string.Format(ConstClassValue.HireStr, id), parentDataNode);
        hire.ID = id;
        hire.LevelInfo = levelInfo;
        hire.UnlockData = UnlockData.Create(ConstClassValue.UnlockStr, false, hire.SelfDataNode);
        return hire;
    }

    public override string ToDataString() => $"ServerInfo_{ID}";

    public override void Clear()
    {
        base.Clear();
        LevelInfo = null!;
        UnlockData = null!;
    }
}
