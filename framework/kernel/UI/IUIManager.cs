using GameFrame.ObjectPool;

namespace GameFrame.UI;

/// <summary>Opens, updates, closes and pools forms.</summary>
public interface IUIManager
{
    int UIGroupCount { get; }

    int UICount { get; }

    void SetObjectPoolManager(IObjectPoolManager objectPoolManager);

    void SetUIFormHelper(IUIFormHelper uiFormHelper);

    /// <summary>False when the name is taken.</summary>
    bool AddUIGroup(string uiGroupName);

    IUIGroup? GetGroup(string groupName);

    IUIGroup[] GetAllUIGroups();

    IUIForm? GetUIForm(int uiId);

    IUIForm OpenUIForm(string uiAssetName, string uiGroupName, object uiAsset, object? userData);

    void CloseUIForm(IUIForm uiForm, object? userData);

    /// <summary>
    /// Copies and initialises a form without opening it, and leaves it free in the pool, so that its first opening
    /// costs what a later one does. Gives null, and does nothing, when the pool already holds a free one.
    /// </summary>
    IUIForm? PrepareUIForm(string uiAssetName, string uiGroupName, object uiAsset, object? userData);

    /// <summary>The first open form that matches, found without copying any list.</summary>
    IUIForm? FindUIForm(Predicate<IUIForm> match);
}
