using GameFrame;
using GameFrame.ObjectPool;
using GameFrame.UI;

namespace KelvraGameFrame;

/// <summary>Opens and closes forms by their logic class.</summary>
public sealed partial class UIComponent : GameFrameComponent
{
    private IUIManager m_UIManager = null!;

    public string? UIHelperTypeName { get; set; } = typeof(DefaultUIFormHelper).FullName;

    public UIHelperBase? CustomUIHelper { get; set; }

    public int UIGroupCount => m_UIManager.UIGroupCount;

    public int UIFormCount => m_UIManager.UICount;

    /// <summary>Opens the form that the form table lists under the logic's full name.</summary>
    /// <param name="canRepetitionShow">Whether a form that is already open runs its opening again.</param>
    public T? OpenUIForm<T>(object? userData = null, bool canRepetitionShow = true) where T : UIFormLogic
    {
        string typeName = typeof(T).FullName!;
        if (NamedRows.Find(typeName, (UIFormConfigInfo row) => row.FormName) is not { } found)
        {
            Log.Warning("typeName:{0} not find in UIFormConfigInfo", typeName);
            return null;
        }

        if (!canRepetitionShow && GetUIForm<T>() is { } open)
        {
            return open;
        }

        string groupName = found.TemplatePath.Require<WindowInfo>().windowType.ToString();
        return OpenUIForm<T>(typeName, groupName, found.TemplatePath, userData);
    }

    public T? OpenUIForm<T>(string uiAssetName, string uiGroupName, object uiAsset, object? userData) where T : UIFormLogic
    {
        FinishClosing(uiAssetName, uiGroupName);
        var request = ShowUIInfo.Create(typeof(T), userData);
        try
        {
            if (FindForm<T>() is not { } form)
            {
                return (m_UIManager.OpenUIForm(uiAssetName, uiGroupName, uiAsset, request) as UIForm)?.Logic as T;
            }

            form.Object.SetActive(true);
            form.OnOpen(request);
            return (T?)form.Logic;
        }
        finally
        {
            ReferencePool.Release(request);
        }
    }

    /// <summary>
    /// Makes the form's instance and what its lists will show, without opening it, so that its first opening is as
    /// quick as a later one. Nothing of the game runs but the form's initialisation; a second call does nothing.
    /// </summary>
    public void PrepareUIForm<T>() where T : UIFormLogic
    {
        string typeName = typeof(T).FullName!;
        if (NamedRows.Find(typeName, (UIFormConfigInfo row) => row.FormName) is not { } found)
        {
            Log.Warning("typeName:{0} not find in UIFormConfigInfo", typeName);
            return;
        }

        // An open form holds its instance, and the pool has none free to tell that it already exists.
        if (FindForm<T>() is not null)
        {
            return;
        }

        string groupName = found.TemplatePath.Require<WindowInfo>().windowType.ToString();
        var request = ShowUIInfo.Create(typeof(T), null);
        try
        {
            (m_UIManager.PrepareUIForm(typeName, groupName, found.TemplatePath, request) as UIForm)?.OnPrepared();
        }
        finally
        {
            ReferencePool.Release(request);
        }
    }

    /// <summary>The open form whose logic is exactly of that class; a closing form no longer counts.</summary>
    public T? GetUIForm<T>() where T : UIFormLogic => (T?)FindForm<T>()?.Logic;

    public void CloseUIForm<T>(object? userData = null) where T : UIFormLogic
    {
        if (FindForm<T>() is { } form)
        {
            CloseUIForm(form, userData);
        }
    }

    public void CloseUIForm(UIForm uiForm, object? userData = null) => m_UIManager.CloseUIForm(uiForm, userData);

    public void CloseAllForm()
    {
        foreach (var group in m_UIManager.GetAllUIGroups())
        {
            // One form's closing may close another.
            foreach (var form in group.GetAllUIForms().Where(form => group.GetAllUIForms().Contains(form)))
            {
                m_UIManager.CloseUIForm(form, null);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UIManager = FetchModule<IUIManager>("ui manager is invalid.");
    }

    protected override void OnStart()
    {
        if (GameEntry.GetComponent<DataTableComponent>() is null)
        {
            Log.Fatal("DataTable component is invalid.");
            return;
        }

        m_UIManager.SetObjectPoolManager(GameFrameEntry.GetModule<IObjectPoolManager>());
        if (CreateHelper(UIHelperTypeName, CustomUIHelper, "UI Helper", "Can not create UI helper.") is { } helper)
        {
            m_UIManager.SetUIFormHelper(helper);
            BuildGroups();
        }
    }

    /// <summary>Cuts short the close animation of an earlier opening, so that it has ended before the next begins.</summary>
    private void FinishClosing(string uiAssetName, string uiGroupName)
    {
        foreach (var node in GetuiGroupParent(uiGroupName)?.Children.ToArray() ?? [])
        {
            if (node.Get<UIForm>() is { IsClosing: true } form && form.UIFormAssetName == uiAssetName)
            {
                form.OnCloseFormFinish();
            }
        }
    }

    private UIForm? FindForm<T>() =>
        m_UIManager.FindUIForm(static form => (form as UIForm)?.Logic?.GetType() == typeof(T)) as UIForm;
}
