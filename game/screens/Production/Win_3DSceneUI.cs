/*
 * Floats one of two panels, the unlock part or the level part, over a tapped world node.
 * OnLineChosen stores the node and its ProduceInfo; from then on OnUpdate picks and grows the
 * right part each frame, and OnAfterFrame places it. StopFollowing forgets the line, and the next
 * OnAfterFrame then hides both parts. A null m_ProduceInfo therefore means that nothing is shown,
 * and the level listener lives no longer than the line it was registered for.
 */
namespace Tarqoon;

/// <summary>The panel that floats over the production line last tapped. This part follows the line.</summary>
public sealed partial class Win_3DSceneUI : UIFormLogicBindBehaviour<Win_3DSceneUIBind>
{
    /// <summary>
    /// Scale gained per second: a frame of 0.02 seconds allows a step of 0.4 towards full size.
    /// </summary>
    private const float GrowSpeed = 20;
    private const float Lift = 35;

    /// <summary>The room kept above the level panel's foot, for the panel itself and the counters.</summary>
    private const float Headroom = 430;

    /// <summary>How near the tail may come to a side of its panel.</summary>
    private const float TailMargin = 80;

    private SceneObject? m_FollowNode;
    private ProduceInfo? m_ProduceInfo;
    private IUnRegister? m_LevelListener;

    private UnlockBind UnlockPart => BindMonBehaviour.Unlock;

    private LevelInfoBind LevelPart => BindMonBehaviour.LevelInfo;

    /// <summary>
    /// False also when no line is followed, so PartInUse then falls back to the unlock part.
    /// </summary>
    private bool IsUnlocked => m_ProduceInfo is { ProduceUnlockData.IsUnlock.Value: true };

    private SceneObject PartInUse => IsUnlocked ? LevelPart.Object : UnlockPart.Object;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(ShowProduceUIInfoEventArg.EventId, OnLineChosen);
        Subscribe(ShowGoodsChangeEventArgs.EventId, (_, _) => ShowLine());
        Subscribe(ShowWorldUIEventArg.EventId, OnWorldTapped);
        Subscribe(ShowAdvertisingLoadSuccessArg.EventId, (_, _) => ShowLine());
        HideParts();
        ShowRedPointInfo();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Lauch.Entity.HideGroupEntity<RedPointEntity>();
        StopFollowing();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Checked every frame, so a line that gets unlocked while it is followed swaps its panel
        // without a new tap.
        if (m_ProduceInfo is not null)
        {
            LevelPart.Object.SetActive(IsUnlocked);
            UnlockPart.Object.SetActive(!IsUnlocked);
            PartInUse.LocalScale = Vectors.MoveTowards(PartInUse.LocalScale, Vector3.One, GrowSpeed * elapseSeconds);
        }
    }

    protected override void OnAfterFrame()
    {
        if (m_ProduceInfo is null)
        {
            HideParts();
        }
        else
        {
            RefereshPosition(checkWorldPos: true);
        }
    }

    /// <summary>
    /// The scale goes to zero so that OnUpdate grows the part from nothing when it is next shown.
    /// </summary>
    private static void Hide(SceneObject part)
    {
        if (part.ActiveSelf)
        {
            part.LocalScale = Vector3.Zero;
            part.SetActive(false);
        }
    }

    private void HideParts()
    {
        Hide(UnlockPart.Object);
        Hide(LevelPart.Object);
    }

    private void OnLineChosen(object? sender, GameEventArgs e)
    {
        var chosen = (ShowProduceUIInfoEventArg)e;
        // Must be worked out before StopFollowing clears both fields. A second tap on the same
        // line then closes the panel.
        bool isShownAlready = chosen.FollowNode == m_FollowNode && chosen.ProduceInfo == m_ProduceInfo;
        StopFollowing();
        if (isShownAlready)
        {
            return;
        }

        (m_FollowNode, m_ProduceInfo) = (chosen.FollowNode, chosen.ProduceInfo);
        // Hides just the part of the other kind. Going from one unlocked line to another keeps the
        // level part at its present scale, so it moves over without growing again.
        Hide(IsUnlocked ? UnlockPart.Object : LevelPart.Object);
        if (IsUnlocked)
        {
            // The handle is kept for StopFollowing; without it, the former line's level changes
            // would still call the handler.
            m_LevelListener = m_ProduceInfo.ProduceGrowUpdate.CurrentLevel.Register(OnValueChange_ProduceGrowUpdate);
            LevelPart.BonusProduce.SetActive(false);
            LevelPart.BonusProfit.SetActive(false);
        }

        ShowLine();
    }

    private void OnWorldTapped(object? sender, GameEventArgs e)
    {
        if (((ShowWorldUIEventArg)e).TouchItemComponent is null)
        {
            StopFollowing();
        }
    }

    private void StopFollowing()
    {
        m_LevelListener?.UnRegister();
        (m_LevelListener, m_FollowNode, m_ProduceInfo) = (null, null, null);
    }

    /// <summary>Keeps the panel on the screen sideways, however wide that is, and its tail over the line.</summary>
    private void RefereshPosition(bool checkWorldPos)
    {
        if (m_FollowNode is null || Camera.Main is not { } camera)
        {
            return;
        }

        var screen = UIForm.rectTransform;
        var panel = PartInUse.Require<CanvasRect>();
        var line = screen.PointOver(m_FollowNode, camera);
        // With a screen 1000 wide and a panel of 400, the reach is 300, so a line at 450 puts the
        // panel at 300. The panel must not be wider than the screen, as Math.Clamp throws when its
        // minimum exceeds its maximum.
        float reach = (screen.Width - panel.Width) / 2;
        float x = Math.Clamp(line.X, -reach, reach);
        // The level part alone is capped: on a screen 2000 high the cap is 1000 - 430 = 570, so a
        // line at 600 gives 570, not 635.
        float y = IsUnlocked && checkWorldPos ? MathF.Min(line.Y + Lift, screen.Height / 2 - Headroom) : line.Y + Lift;
        panel.AnchoredPosition = new Vector2(x, y);

        var tail = IsUnlocked ? LevelPart.biao : UnlockPart.biao;
        float tailReach = panel.Width / 2 - TailMargin;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(line.X - x, -tailReach, tailReach) };
    }

    private void ShowRedPointInfo()
    {
        // Without a world entity the list is empty and no red points are made.
        foreach (var line in Lauch.Entity.GetEntity<WorldEntity>()?.Lines ?? [])
        {
            ShowRedPoint("LevelPoint", line.BindMonBehaviour.UILevelInfo, line.Data.ProduceInfo, TouchType.ShowFactoryInfo);
            ShowRedPoint("RedPoint", line.BindMonBehaviour.UILockParent, line.Data.ProduceInfo, TouchType.ShowUnlockFactory);
        }
    }

    private void ShowRedPoint(string name, SceneObject node, ProduceInfo line, TouchType type) =>
        Lauch.Entity.ShowEntityFormConfig<RedPointEntity>(name, Object, RedPointData.Create(node, line, type));
}
