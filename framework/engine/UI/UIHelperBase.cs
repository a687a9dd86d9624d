using GameFrame.UI;

namespace KelvraGameFrame;

/// <summary>A maker of form instances that a scene can choose.</summary>
public abstract class UIHelperBase : Behaviour, IUIFormHelper
{
    public abstract object InstantiateUIForm(object uiFormAsset);

    public abstract IUIForm? CreateUIForm(object uiFormInstance, IUIGroup uiGroup, object? userData);

    public abstract void ReleaseUIForm(object uiFormInstance);
}
