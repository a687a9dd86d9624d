/*
 * Turns a form template into a scene instance, then places it under its group's node and hands
 * back the UIForm that drives it. Anything that is not a SceneObject passes through instantiation
 * unchanged, but is refused with an error on creation.
 */
using GameFrame.UI;

namespace KelvraGameFrame;

/// <summary>Copies form templates and puts each opening on top of its group.</summary>
public sealed class DefaultUIFormHelper : UIHelperBase
{
    public override object InstantiateUIForm(object uiFormAsset) => (uiFormAsset as SceneObject)?.Copy() ?? uiFormAsset;

    public override IUIForm? CreateUIForm(object uiFormInstance, IUIGroup uiGroup, object? userData)
    {
        if (uiFormInstance is not SceneObject instance)
        {
            Log.Error("UI form instance is invalid.");
            return null;
        }

        instance.SetParent(GameEntry.GetComponent<UIComponent>()?.GetuiGroupParent(uiGroup.Name));
        instance.MoveToLast();
        instance.LocalScale = Vector3.One;
        instance.LocalPosition = Vector3.Zero;
        // Only a newly added rect is stretched; an existing one keeps its anchors, and both get
        // zero offsets.
        var rect = instance.Get<CanvasRect>() ?? instance.Add<CanvasRect>().Stretch();
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return instance.GetOrAdd<UIForm>();
    }

    public override void ReleaseUIForm(object uiFormInstance) => (uiFormInstance as SceneObject)?.Destroy();
}
