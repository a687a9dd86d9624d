/*
 * Shows one reward's countdown as a badge. WaitMainFlyComponent shows it with the reward as user
 * data, and it sits far off to the side until that reward is in a waiting state. From then on
 * OnUpdate looks up the reward's place in the world's list each frame, lets Move carry the badge
 * to the matching slot, and refreshes the seconds. The badge hides itself when the reward leaves
 * the list, and OnHide drops the references before the entity is used again.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="WaitMainFlyComponentChild"/>.</summary>
public sealed class WaitMainFlyComponentChildBind : BindMonBehaviour
{
    public Label lb_Desc = null!;
    public Label txtLeftTime = null!;
    public Image Image = null!;
    public SceneObject? itemParent;
}

/// <summary>A waiting reward's badge: it flies to its slot, counts down there, and reopens the offer when pressed.</summary>
public sealed class WaitMainFlyComponentChild : EntiyLogicBindBehaviour<WaitMainFlyComponentChildBind>
{
    public const float RemoveTime = 0.2f;
    public const float MoveTime = 0.7f;

    private const float SlotSpacing = 120;
    private const float ParkedX = 5000;

    /// <summary>The time left at which the flight to the slot begins.</summary>
    private const float FlyInFrom = 15;

    private FlyGoldDatInfo? m_FlyGoldWaitInfo;
    private CanvasRect rectTransform = null!;
    private Button m_Button = null!;
    private int index = -1;
    /// <summary>
    /// The number now on the label, null before the first write. It survives reuse, as the label's
    /// text does.
    /// </summary>
    private int? m_ShownSeconds;

    public FlyGoldDatInfo? Reward => m_FlyGoldWaitInfo;

    /// <summary>Hidden together with the badge.</summary>
    public EntityLogic? m_BallEntity { get; set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        rectTransform = Object.Require<CanvasRect>();
        m_Button = Object.Require<Button>();
        // Attached here and not in OnShow, which runs at each reuse and would add the handler
        // again.
        m_Button.Clicked += OpenOffer;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var reward = m_FlyGoldWaitInfo = (FlyGoldDatInfo)userData!;
        Object.LocalPosition = new Vector3(IsWaiting(reward) ? 0 : ParkedX, 0, 0);
        Object.LocalScale = Vector3.One;
        BindMonBehaviour.lb_Desc.Text = reward.TitleText();
        BindMonBehaviour.Image.Object.SetActive(true);
        BindMonBehaviour.Image.SetImage(GiftNames.Icon(reward.Kind()));
        ShowTimeLeft(reward);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        var reward = m_FlyGoldWaitInfo!;
        // Looked up every frame, as the place changes when other rewards come or go; no world or
        // no entry gives -1.
        index = Lauch.FlyGold.CurrentFlyGoldWorldInfo?.IndexOf(reward) ?? -1;
        if (index < 0)
        {
            Lauch.Entity.HideEntity(this);
            return;
        }

        if (IsWaiting(reward))
        {
            Move(reward.LeftTime);
        }

        ShowTimeLeft(reward);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        m_FlyGoldWaitInfo = null;
        // The companion may already have been hidden on its own.
        if (m_BallEntity is { Available: true })
        {
            Lauch.Entity.HideEntity(m_BallEntity);
        }

        m_BallEntity = null;
    }

    private static bool IsWaiting(FlyGoldDatInfo reward) => reward.State is FlyState.CountDown or FlyState.CountDownAndShow;

    private void Move(float secondsLeft)
    {
        // Slots run downwards: index 2 lies at Y = -240.
        var slot = new Vector2(0, index * -SlotSpacing);
        if (secondsLeft < RemoveTime)
        {
            // In the last 0.2 seconds the badge slides right by up to its own width: with 0.1 left
            // it has moved half of it. Min caps the shift once the time is below zero.
            rectTransform.AnchoredPosition = slot with { X = MathF.Min(1 - secondsLeft / RemoveTime, 1) * rectTransform.Width };
            return;
        }

        // Tested before moving, so the button becomes pressable in the frame after arrival. If the
        // index changes, the badge is off its slot again and is locked until it has been put
        // there.
        m_Button.Interactable = Vector2.DistanceSquared(rectTransform.AnchoredPosition, slot) < 1e-10f;
        if (!m_Button.Interactable)
        {
            // With 15 seconds left this is 0, at 14.65 it is 0.5, and from 14.3 on it is 1. More
            // than 15 seconds holds the badge at the screen's middle.
            float progress = Math.Clamp((FlyInFrom - secondsLeft) / MoveTime, 0, 1);
            var middle = Vector2.Truncate(Engine.Current.ScreenSize / 2);
            var start = Object.Parent!.Require<CanvasRect>().ScreenToLocal(middle, UIComponent.UICamera);
            float eased = BuiltInCurve.GetCurve(EaseCurve.OutSine).Evaluate(progress);
            // At the end the slot itself is assigned, so the distance test above passes whatever
            // the curve returns at 1.
            rectTransform.AnchoredPosition = progress < 1 ? Vector2.Lerp(start, slot, eased) : slot;
        }
    }

    private void ShowTimeLeft(FlyGoldDatInfo reward)
    {
        int seconds = Math.Max(0, (int)reward.LeftTime);
        // Writes the label only when the whole second changes; 14.9 shows as "14s".
        if (seconds != m_ShownSeconds)
        {
            m_ShownSeconds = seconds;
            BindMonBehaviour.txtLeftTime.Text = $"{seconds}s";
        }
    }

    private void OpenOffer()
    {
        if (m_FlyGoldWaitInfo is { } reward && IsWaiting(reward))
        {
            // CountDownAndShow still counts as waiting, so the badge keeps counting down while the
            // offer is open.
            Lauch.FlyGold.ChangeFlyGoldInfoState(reward, FlyState.CountDownAndShow);
            Lauch.UI.OpenUIForm<UIFlyReward>(reward);
        }
    }
}
