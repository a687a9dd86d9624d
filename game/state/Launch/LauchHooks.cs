namespace Tarqoon;

/// <summary>Answers the framework's calls; until the modules have loaded, there is no ad and nothing happens.</summary>
internal sealed class LauchHooks : IGameHooks
{
    public bool IsRewardedAdReady => Lauch.Advertising is { IsLoaded: true, RewardADReady: true };

    public int AdLoadedEventId => ShowAdvertisingLoadSuccessArg.EventId;

    public void CountButtonPress()
    {
        if (Lauch.Advertising is { IsLoaded: true } advertising)
        {
            advertising.InterstitialAD.PressButtonCount++;
        }
    }

    public void Vibrate()
    {
        if (Lauch.SystemSet is { IsLoaded: true } system)
        {
            system.PlayVibrate(HapticPreset.Selection);
        }
    }
}
