namespace KelvraGameFrame;

/// <summary>Shows its objects only while a rewarded ad is ready.</summary>
public sealed class AdReadyShowComponent : BaseMonBehaviour
{
    public SceneObject[] ADShowList = [];

    protected override void OnEnable()
    {
        if (GameHooks.Current is { } game)
        {
            Subscribe(game.AdLoadedEventId, (_, _) => ShowIfReady());
        }

        ShowIfReady();
    }

    protected override void OnDisable() => UnEventSubscriberAll();

    private void ShowIfReady() => ADShowList.SetActive(GameHooks.Current is { IsRewardedAdReady: true });
}
