namespace Pelmoro.Bundles.RateGame;

/// <summary>Opens the host's rating prompt.</summary>
public sealed class ZRRateMgr : Internal.Singleton<ZRRateMgr>
{
    public void ShowRate() => Engine.Current.Host.Rating.ShowRate();
}
