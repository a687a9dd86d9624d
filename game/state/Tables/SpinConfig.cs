namespace Tarqoon;

/// <summary>The table of the prize wheel.</summary>
public sealed class SpinConfig : BaseConfigurationTable<SpinConfigInfo>;

/// <summary>One wedge of the prize wheel.</summary>
public sealed class SpinConfigInfo : IDataRow
{
    public int ID;
    public GoodType RewardEnum;
    public double RewardValue;

    /// <summary>Where the wheel stops, in degrees.</summary>
    public float Angle;

    public int Id => ID;
}
