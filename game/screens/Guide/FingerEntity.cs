/*
 * Places a pooled finger over its target for as long as the guide step is unfinished. OnShow takes
 * the step from FingerData and resets what an earlier use left behind; OnUpdate then looks for a
 * target, and OnAfterFrame positions the finger or hides it. OnStepChanged hides the whole entity
 * when the step is done, and OnHide gives the FingerData back to the pool.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="FingerEntity"/>.</summary>
public sealed class FingerBind : BindMonBehaviour
{
    public SceneObject finger = null!;
}

/// <summary>Points at what one step of the guide is about, whenever that can be seen, until the step is done.</summary>
public sealed partial class FingerEntity : EntiyLogicBindBehaviour<FingerBind>
{
    private CanvasRect rectTransform = null!;
    private CanvasRect parentRectTransform = null!;
    private SceneObject? followNode;
    private Vector2 offSet;
    private Camera showCamera = null!;

    public FingerData Data { get; private set; } = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        rectTransform = Object.Require<CanvasRect>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (FingerData)userData!;
        // Read at each show, since the parent group depends on the step.
        parentRectTransform = Object.Parent!.Require<CanvasRect>();
        Object.LocalPosition = Vector3.Zero;
        Object.LocalScale = Vector3.One;
        BindMonBehaviour.finger.SetActive(false);
        Register(Lauch.Data.GetData<DataGuide>().GuideTypeDict[Data.GuideType], OnStepChanged);
        (followNode, offSet) = (null, Vector2.Zero);
        bool isInWorld = Data.GuideType is GuideType.UnlockProduceBox or GuideType.UnlockFactory or GuideType.UnlockHireBox;
        // Boxes stand in the world and are projected by the main camera, the other targets by the
        // UI camera.
        showCamera = isInWorld ? Camera.Main! : UIComponent.UICamera;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshFollowNode();
    }

    protected override void OnAfterFrame()
    {
        if (followNode is { IsActive: true })
        {
            // A finger over whatever covers its target would invite a tap that lands on the cover.
            var target = ScreenPoints.Of(followNode, showCamera);
            BindMonBehaviour.finger.SetActive(!Lauch.UI.IsCoveredAt(followNode, target));
            // The finger itself is part of the UI, so the way back from screen to local uses the
            // UI camera even for a target in the world.
            rectTransform.AnchoredPosition = parentRectTransform.ScreenToLocal(target, UIComponent.UICamera) + offSet;
        }
        else
        {
            // Letting go of an inactive target lets the next update search again.
            followNode = null;
            BindMonBehaviour.finger.SetActive(false);
        }
    }

    private void OnStepChanged(bool isDone)
    {
        if (isDone)
        {
            Lauch.Entity.HideEntity(this);
        }
    }
}
