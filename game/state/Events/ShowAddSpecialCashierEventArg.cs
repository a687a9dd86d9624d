namespace Tarqoon;

/// <summary>A special hire has been granted and needs a box in the world.</summary>
public sealed class ShowAddSpecialCashierEventArg : GameEventArgs<ShowAddSpecialCashierEventArg>
{
    public SpecialHireInfo SpecialHireInfo { get; private set; } = null!;

    public static ShowAddSpecialCashierEventArg Create(SpecialHireInfo specialHireInfo)
    {
        var e = ReferencePool.Acquire<ShowAddSpecialCashierEventArg>();
        e.SpecialHireInfo = specialHireInfo;
        return e;
    }

    public override void Clear() => SpecialHireInfo = null!;
}
