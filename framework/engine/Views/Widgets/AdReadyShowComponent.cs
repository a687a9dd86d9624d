namespace KelvraGameFrame;

/// <summary>Hides its objects whenever there is no rewarded ad to play.</summary>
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
