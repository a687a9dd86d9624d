namespace Tarqoon;

/// <summary>The step of the guide that a finger shows.</summary>
public sealed class FingerData : IReference
{
    public GuideType GuideType { get; private set; }

    public static FingerData Create(GuideType guideType)
    {
        var data = ReferencePool.Acquire<FingerData>();
        data.GuideType = guideType;
        return data;
    }

    public void Clear()
    {
    }
}
