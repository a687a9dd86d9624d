namespace Pelmoro.Bundles.Internal;

/// <summary>How the bundle paces interstitials, in seconds, and which ad units it asks for.</summary>
public sealed class SDKBundleSettings
{
    public const string AssetPath = "SDKBundle/Settings";

    /// <summary>Whether each launch begins with a time free of interstitials.</summary>
    public bool enableOpenIntervalTime = true;

    public float firstOpenInterstitialIntervalTime = 180;
    public float OpenInterstitialIntervalTime = 60;
    public float interstitialIntervalTime = 10;
    public string androidRewardAdUnitID = "";
    public string androidInterstitialAdUnitID = "";

    /// <summary>The defaults, where the build has no such asset.</summary>
    public static SDKBundleSettings Load() => Engine.Current.Assets.Load<SDKBundleSettings>(AssetPath) ?? new();
}
