namespace Tarqoon;

/// <summary>Gives each flying reward a badge, which shows once the reward is left waiting.</summary>
public sealed class WaitMainFlyComponent : BaseMonBehaviour
{
    /// <summary>The template of a badge.</summary>
    public SceneObject copyChild = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        copyChild.SetActive(false);
    }

    protected override void OnEnable()
    {
        Subscribe(ShowFlyGoldStateChangeEvent.EventId, OnStateChange);

        // A gift may have appeared while the holder's screen was closed.
        foreach (var reward in Lauch.FlyGold.CurrentFlyGoldWorldInfo?.FlyRewardList ?? [])
        {
            ShowBadge(reward);
        }
    }

    protected override void OnDisable() => UnEventSubscriberAll();

    private void OnStateChange(object? sender, GameEventArgs e)
    {
        if (e is ShowFlyGoldStateChangeEvent { Data: { State: FlyState.Flying } reward })
        {
            ShowBadge(reward);
        }
    }

    private void ShowBadge(FlyGoldDatInfo reward)
    {
        // Rewards are pooled, so an earlier badge may still hold this very record.
        if (Lauch.Entity.GetEntity<WaitMainFlyComponentChild>(badge => badge.Reward == reward) is { } earlier)
        {
            Lauch.Entity.HideEntity(earlier);
        }

        Lauch.Entity.ShowEntity<WaitMainFlyComponentChild>(nameof(WaitMainFlyComponentChild), Object, copyChild, reward);
    }
}
