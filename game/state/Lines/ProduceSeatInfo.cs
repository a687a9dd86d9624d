/*
 * Ties a seat to the level of its production line: the seat is a data node beneath the line's
 * node, and it compares ShowLevel with the line's current level each time it is asked, storing no
 * answer of its own.
 */
namespace Tarqoon;

/// <summary>One seat of a production line, offered in a box once the line's level is high enough.</summary>
public sealed class ProduceSeatInfo : DataNodeVariable, IUnlockBoxInterface
{
    /// <summary>From 0.</summary>
    public int Index { get; private set; }

    public int ShowLevel { get; private set; }

    public UnlockData UnlockData { get; private set; } = null!;

    /// <summary>
    /// Looked up through the parent node at each call, so the cast throws if that node holds
    /// another type.
    /// </summary>
    public ProduceInfo Line => (ProduceInfo)ParentDataNode!.GetData()!;

    public static ProduceSeatInfo Create(int index, int showLevel, IDataNode parentDataNode)
    {
        var seat = Create<ProduceSeatInfo>(string.Format(ConstClassValue.ProduceSeatStr, index), parentDataNode);
        seat.Index = index;
        seat.ShowLevel = showLevel;
        seat.UnlockData = UnlockData.Create(ConstClassValue.UnlockStr, false, seat.SelfDataNode);
        return seat;
    }

    public bool CanShowProduceSeat() => Line.ProduceGrowUpdate.CurrentLevel.Value >= ShowLevel;

    public override string ToDataString() => $"ProduceSeatInfo_{Index}";

    public override void Clear()
    {
        base.Clear();
        UnlockData = null!;
    }
}
