using Pelmoro;
using Pelmoro.Bundles.Internal;

namespace Tarqoon;

/// <summary>Plays rewarded ads, and counts each reward on the day counter of its placement.</summary>
public sealed class AdvertisingRewardADInfo : BaseAdvertisingInfo
{
    private readonly AdsHandler m_Handler = AdsHandler.Instance;

    public AdvertisingRewardADInfo() : base(AdvertisingType.Reward) => m_Handler.OnRVLoadSucceedEvent += AnnounceLoaded;

    public override bool AdvertisingIsReady => AdManager.Instance.IsRewardADReady;

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <param name="mustShow">Despite the name, true grants the reward without an ad while ads are being skipped.</param>
    /// <param name="adType">The placement; the empty one is not counted.</param>
    public void PlayAdvertising(bool mustShow, Action? callBack, string adType)
    {
        if (mustShow && CanPassAdvertising)
        {
            Grant(callBack, adType);
        }
        else if (!AdvertisingIsReady)
        {
            Lauch.UI.OpenUIForm<UIMessage>("Please Wait,AD not ready");
        }
        else
        {
            AdManager.Instance.ShowRewardAD(adType, () =>
            {
                Lauch.Event.Fire(this, ShowWatchADSuccessEventArg.Create(adType, AdType));
                Grant(callBack, adType);
            });
        }
    }

    public DayResetData GetOrCreateDayResetDataByadType(string adType)
    {
        var node = DataAdvertising.GetNode(adType);
        return node.GetData() as DayResetData ?? DayResetData.CreateIn(node, int.MaxValue);
    }

    /// <summary>Counts one use of the placement and gives the reward, whether an ad or a ticket paid for it.</summary>
    internal void Grant(Action? callBack, string adType)
    {
        if (!string.IsNullOrEmpty(adType))
        {
            GetOrCreateDayResetDataByadType(adType).AddUseCount();
        }

        callBack?.Invoke();
    }

    internal void StopListening() => m_Handler.OnRVLoadSucceedEvent -= AnnounceLoaded;

    private void AnnounceLoaded() => Lauch.Event.Fire(this, ShowAdvertisingLoadSuccessArg.Create(AdType));
}
