namespace Tarqoon;

/// <summary>One kind of ad, with the rule for when it may be skipped.</summary>
public abstract class BaseAdvertisingInfo(AdvertisingType adType)
{
    private Func<bool> canPassFun = static () => false;

    /// <summary>The saved flag that skips every ad of this kind.</summary>
    public BindableBoolSave CanPassInfo { get; } = BindableBoolSave.Create($"ADTYPE_{adType}", false);

    public AdvertisingType AdType => adType;

    public abstract bool AdvertisingIsReady { get; }

    public virtual bool CanPassAdvertising => CanPassInfo.Value || Lauch.Advertising.PassAdvertising || canPassFun();

    public abstract void OnUpdate(float elapseSeconds, float realElapseSeconds);

    /// <summary>Replaces the further reason to skip, despite the name.</summary>
    public void AddPassFun(Func<bool> passFun) => canPassFun = passFun;
}
