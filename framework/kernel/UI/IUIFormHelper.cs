namespace GameFrame.UI;

/// <summary>Makes and destroys form instances on behalf of the UI module.</summary>
public interface IUIFormHelper
{
    object InstantiateUIForm(object uiFormAsset);

    IUIForm? CreateUIForm(object uiFormInstance, IUIGroup uiGroup, object? userData);

    void ReleaseUIForm(object uiFormInstance);
}
