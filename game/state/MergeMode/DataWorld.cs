namespace Compound;

/// <summary>The merge mode in which balls of one grade merge into the next.</summary>
public sealed class DataWorld : MergeData
{
    public WorldInfo WorldInfo { get; private set; } = null!;

    public override void Load()
    {
        base.Load();
        WorldInfo = WorldInfo.Create(CurrentWorldID.Value, null);
    }

    public override double GetProduceSpeedSec() => WorldInfo.GetProduceSpeedSec();
}
