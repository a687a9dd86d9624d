/*
 * Runs one gift flight at a time for the reward held in m_Data. A flight starts from a state event
 * or, at opening, from the newest listed reward, and StartIfFlying ignores rewards in other
 * states. A tap, the gift flying away or the form closing all end in EndFlight, which differs only
 * in the state it hands to Lauch.FlyGold.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="UIFlyGoldGif"/>.</summary>
public sealed class UIFlyGoldGifBind : UIBindMonBehaviour
{
    public FlyReward flyReward = null!;
}

/// <summary>The layer in which each new reward flies as a gift, until it is tapped or gone.</summary>
public sealed class UIFlyGoldGif : UIFormLogicBindBehaviour<UIFlyGoldGifBind>
{
    private FlyGoldDatInfo? m_Data;

    private FlyReward Gift => BindMonBehaviour.flyReward;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Gift.Object.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(ShowFlyGoldStateChangeEvent.EventId, (_, e) => StartIfFlying(((ShowFlyGoldStateChangeEvent)e).Data));
        // The event reports later changes only, so a reward that is already flying is picked up
        // here; a null or empty list does not match.
        if (Lauch.FlyGold.CurrentFlyGoldWorldInfo?.FlyRewardList is [.., var newest])
        {
            StartIfFlying(newest);
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        EndFlight(FlyState.Init);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        // The button's name is not checked. The offer opens first, because EndFlight clears
        // m_Data.
        if (m_Data is not null)
        {
            Lauch.UI.OpenUIForm<UIFlyReward>(m_Data);
            EndFlight(FlyState.Show);
        }
    }

    private void StartIfFlying(FlyGoldDatInfo reward)
    {
        if (reward.State == FlyState.Flying)
        {
            m_Data = reward;
            Gift.Object.SetActive(true);
            Gift.StartFly(() => EndFlight(FlyState.Init));
        }
    }

    private void EndFlight(FlyState state)
    {
        Gift.StopAnim();
        Gift.Object.SetActive(false);
        // After a tap m_Data is null, so closing the form later does not overwrite the Show state
        // with Init.
        if (m_Data is not null)
        {
            Lauch.FlyGold.ChangeFlyGoldInfoState(m_Data, state);
            m_Data = null;
        }
    }
}
