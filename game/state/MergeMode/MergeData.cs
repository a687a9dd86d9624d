using Tarqoon;

namespace Compound;

/// <summary>The base of the merge mode's modules. They use the main mode's nodes and gold, so never run beside it.</summary>
public abstract class MergeData : GameData
{
    public BindableIntSave CurrentWorldID { get; private set; } = null!;

    protected override string LogName => "Compound DataWorld";

    public override void Load()
    {
        base.Load();
        CurrentWorldID = SaveRepair.ReadInt("CompoundWorld", 1, min: 1);
    }

    public abstract double GetProduceSpeedSec();

    /// <summary>The merge mode stays in its world.</summary>
    public void UnlockNextWorld()
    {
    }
}
