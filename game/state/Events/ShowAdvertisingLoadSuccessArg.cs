/*
 * A pooled message that says which type of ad is ready. Create sets the type on an object from the
 * pool, and Clear puts it back to None.
 */
namespace Tarqoon;

/// <summary>An ad has loaded and can be offered.</summary>
public sealed class ShowAdvertisingLoadSuccessArg : GameEventArgs<ShowAdvertisingLoadSuccessArg>
{
    public AdvertisingType AdvertisingType { get; private set; }

    public static ShowAdvertisingLoadSuccessArg Create(AdvertisingType advertisingType)
    {
        var e = ReferencePool.Acquire<ShowAdvertisingLoadSuccessArg>();
        e.AdvertisingType = advertisingType;
        return e;
    }

    public override void Clear() => AdvertisingType = AdvertisingType.None;
}
