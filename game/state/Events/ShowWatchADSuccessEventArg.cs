/*
 * A pooled message that reports a finished rewarded ad. Create writes both the placement and the
 * ad type on each use, so a handler reads the values of this ad alone.
 */
namespace Tarqoon;

/// <summary>A rewarded ad has been watched to its end.</summary>
public sealed class ShowWatchADSuccessEventArg : GameEventArgs<ShowWatchADSuccessEventArg>
{
    /// <summary>The placement.</summary>
    public string AdType { get; private set; } = "";

    public AdvertisingType AdvertisingType { get; private set; }

    public static ShowWatchADSuccessEventArg Create(string adType, AdvertisingType advertisingType)
    {
        var e = ReferencePool.Acquire<ShowWatchADSuccessEventArg>();
        e.AdType = adType;
        e.AdvertisingType = advertisingType;
        return e;
    }

    public override void Clear() => AdType = "";
}
