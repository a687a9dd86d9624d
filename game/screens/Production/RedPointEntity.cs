/*
 * Keeps a badge in place over its line's scene node and shows it only while its offer stands.
 * OnShow takes over a RedPointData, which the other methods read until OnHide releases it.
 * Visibility is tested again in each OnUpdate and the position in each OnAfterFrame, as gold,
 * panels and camera can change at any time.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="RedPointEntity"/>.</summary>
public sealed class RedPointBind : UIBindMonBehaviour;

/// <summary>A badge over a line that can be unlocked or levelled now; a tap on it opens the line's panel.</summary>
public sealed class RedPointEntity : EntiyLogicUIBindBehaviour<RedPointBind>
{
    private CanvasRect m_RectTransform = null!;
    private Win_3DSceneUI? Win_3DSceneUI;

    public RedPointData Data { get; private set; } = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_RectTransform = Object.Require<CanvasRect>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Must come before ShowRedActive and RefereshPosition, which both read Data.
        Data = (RedPointData)userData!;
        Win_3DSceneUI = Lauch.UI.GetUIForm<Win_3DSceneUI>();
        Object.MoveToFirst();
        Object.LocalPosition = Vector3.Zero;
        Object.LocalScale = Vector3.One;
        ShowRedActive();
        RefereshPosition();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        // The data goes back to the pool here and may be filled for another badge, so nothing may
        // use it afterwards.
        Data = Pooled.Release(Data);
        Win_3DSceneUI = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        ShowRedActive();
    }

    protected override void OnAfterFrame() => RefereshPosition();

    protected override void OnClick(string name, Button btnNode) =>
        Lauch.Event.Fire(this, ShowProduceUIInfoEventArg.Create(Data.FollowNode, Data.ProduceInfo));

    private void ShowRedActive()
    {
        var line = Data.ProduceInfo;
        var panel = Win_3DSceneUI?.BindMonBehaviour;
        // The unlock flag is tested first, so data with both flags acts as an unlock badge; with
        // neither, the active state is left alone.
        if ((Data.TouchType & TouchType.ShowUnlockFactory) != 0)
        {
            // The badge hides while the unlock panel is open, whichever line that shows. If the
            // scene form was not found, panel is null and the pattern counts as "not open".
            Object.SetActive(line.ProduceUnlockData.CheckCanUnlock() && panel is not { Unlock.Object.ActiveSelf: true });
        }
        else if ((Data.TouchType & TouchType.ShowFactoryInfo) != 0)
        {
            // The list pattern needs a first seat that is unlocked; a line with no seats counts as
            // not working and gets no badge.
            bool isWorking = line.ProduceUnlockData.IsUnlock.Value && line.Seats is [{ UnlockData.IsUnlock.Value: true }, ..];
            Object.SetActive(
                isWorking && line.ProduceGrowUpdate.CheckCanLevelUp() && panel is not { LevelInfo.Object.ActiveSelf: true });
        }
    }

    private void RefereshPosition()
    {
        // Without a main camera the badge keeps its last position.
        if (Camera.Main is { } camera)
        {
            m_RectTransform.AnchoredPosition = Object.Parent!.Require<CanvasRect>().PointOver(Data.FollowNode, camera);
        }
    }
}
