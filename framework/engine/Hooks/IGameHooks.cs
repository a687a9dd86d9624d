namespace KelvraGameFrame;

/// <summary>All that the framework asks of the game; the game installs its answer with <see cref="GameHooks.Install"/>.</summary>
public interface IGameHooks
{
    bool IsRewardedAdReady { get; }

    /// <summary>The id of the event that the game fires when an ad has loaded.</summary>
    int AdLoadedEventId { get; }

    /// <summary>Counts one press of a routed button towards the pacing of interstitial ads.</summary>
    void CountButtonPress();

    /// <summary>Plays the short selection vibration, unless the player has switched vibration off.</summary>
    void Vibrate();
}
