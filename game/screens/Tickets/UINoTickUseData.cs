namespace Tarqoon;

/// <summary>The reward that <see cref="UINoTickUse"/> asks about; the form returns it to the pool when it closes.</summary>
public sealed class UINoTickUseData : IReference
{
    public Action? RewardAction { get; private set; }

    /// <summary>The placement of the ad that the ticket would replace.</summary>
    public string AdType { get; private set; } = "";

    public static UINoTickUseData Create(Action? rewardAction, string adType)
    {
        var data = ReferencePool.Acquire<UINoTickUseData>();
        data.RewardAction = rewardAction;
        data.AdType = adType;
        return data;
    }

    public void Clear() => RewardAction = null;
}
