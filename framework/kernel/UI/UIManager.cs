/*
 * Runs a form's life from instance to pool and back. The pool and the helper must both be set
 * before a group is added or a form is opened or prepared. Opening takes a free instance or makes
 * one, initialises it, adds it to its group and opens it. Closing takes it out of the group and
 * queues it, and the next Update recycles it and frees its instance for another opening.
 */
using GameFrame.ObjectPool;

namespace GameFrame.UI;

/// <summary>Keeps the open forms in their groups, and closed ones in a pool for their next opening.</summary>
public sealed partial class UIManager : GameFrameModule, IUIManager
{
    private readonly OrderedDictionary<string, UIGroup> m_UIGroups = [];
    /// <summary>
    /// Forms that are closed but not yet recycled; their instances still count as spawned, so an
    /// opening in the meantime cannot take them.
    /// </summary>
    private readonly Queue<IUIForm> m_RecycleUIForms = new();
    private IObjectPoolManager? m_ObjectPoolManager;
    private IObjectPool<UIInstanceObject>? m_InstancePool;
    private IUIFormHelper? m_UIFormHelper;
    /// <summary>
    /// Raised before use, so the first form gets 1. Openings and preparations share it: after two
    /// openings a preparation takes 3 and the next opening 4.
    /// </summary>
    private int m_Serial;

    public int UIGroupCount => m_UIGroups.Count;

    public int UICount => m_UIGroups.Values.Sum(group => group.UICount);

    public void SetObjectPoolManager(IObjectPoolManager objectPoolManager)
    {
        m_ObjectPoolManager = objectPoolManager ?? throw new GameFrameException("Object pool manager is invalid.");
        m_InstancePool = m_ObjectPoolManager.CreateSingleSpawnObjectPool<UIInstanceObject>(
            "UI Instance Pool", float.MaxValue, int.MaxValue, float.MaxValue);
    }

    public void SetUIFormHelper(IUIFormHelper uiFormHelper) =>
        m_UIFormHelper = uiFormHelper ?? throw new GameFrameException("UI form helper is invalid.");

    public bool AddUIGroup(string uiGroupName)
    {
        RequireSetUp();
        return m_UIGroups.TryAdd(uiGroupName, new UIGroup(uiGroupName));
    }

    public IUIGroup? GetGroup(string groupName) => m_UIGroups.GetValueOrDefault(groupName);

    public IUIGroup[] GetAllUIGroups() => [.. m_UIGroups.Values];

    public IUIForm? GetUIForm(int uiId) =>
        m_UIGroups.Values.Select(group => group.GetUIForm(uiId)).FirstOrDefault(form => form is not null);

    public IUIForm? FindUIForm(Predicate<IUIForm> match)
    {
        foreach (var group in m_UIGroups.Values)
        {
            if (group.Find(match) is { } form)
            {
                return form;
            }
        }

        return null;
    }

    public IUIForm OpenUIForm(string uiAssetName, string uiGroupName, object uiAsset, object? userData)
    {
        var (pool, helper) = RequireSetUp();
        var group = m_UIGroups.GetValueOrDefault(uiGroupName)
            ?? throw new GameFrameException($"UI group '{uiGroupName}' does not exist.");

        // Null means that no free instance goes by this asset name, and one must be made.
        var instance = pool.Spawn(uiAssetName);
        int serialId = ++m_Serial;
        bool isNewInstance = instance is null;
        if (instance is null)
        {
            instance = UIInstanceObject.Create(uiAssetName, helper.InstantiateUIForm(uiAsset), helper);
            // Registered as already in use, because this opening takes it at once.
            pool.Register(instance, spawned: true);
        }

        var form = helper.CreateUIForm(instance.Target, group, userData)
            ?? throw new GameFrameException("Can not create ui in ui helper.");
        form.OnInit(serialId, uiAssetName, group, isNewInstance, userData);
        // Joins the group before OnOpen runs, so the form can already be found, or even closed,
        // from inside its own opening.
        group.Add(form);
        form.OnOpen(userData);
        return form;
    }

    public IUIForm? PrepareUIForm(string uiAssetName, string uiGroupName, object uiAsset, object? userData)
    {
        var (pool, helper) = RequireSetUp();
        var group = m_UIGroups.GetValueOrDefault(uiGroupName)
            ?? throw new GameFrameException($"UI group '{uiGroupName}' does not exist.");
        // Checked before anything is made, so a refused call uses up neither an instance nor a
        // serial number.
        if (pool.CanSpawn(uiAssetName))
        {
            return null;
        }

        var instance = UIInstanceObject.Create(uiAssetName, helper.InstantiateUIForm(uiAsset), helper);
        pool.Register(instance, spawned: true);
        var form = helper.CreateUIForm(instance.Target, group, userData)
            ?? throw new GameFrameException("Can not create ui in ui helper.");
        form.OnInit(++m_Serial, uiAssetName, group, isNewInstance: true, userData);

        // It never joins the group, as a closed form has left it.
        form.OnRecycle();
        // Freed only after OnRecycle, the same order as in Update, so the next opening finds the
        // form in the state of any closed one.
        pool.Unspawn(form.Handle);
        return form;
    }

    public void CloseUIForm(IUIForm uiForm, object? userData)
    {
        if (uiForm is null)
        {
            throw new GameFrameException("UI form is invalid.");
        }

        var group = uiForm.UIGroup as UIGroup ?? throw new GameFrameException("UI group is invalid.");
        // Throws when the form is not in the group, so closing it a second time fails before
        // OnClose or the queue is reached.
        group.Remove(uiForm);
        uiForm.OnClose(isShutdown: false, userData);
        m_RecycleUIForms.Enqueue(uiForm);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // Runs before the groups update, so a form closed during this frame's updates waits until
        // the next frame. A form closed from within OnRecycle joins the queue and is handled in
        // this same loop.
        while (m_RecycleUIForms.TryDequeue(out var form))
        {
            form.OnRecycle();
            m_InstancePool!.Unspawn(form.Handle);
        }

        // Goes by index because an enumerator would fail if a form added a group while updating.
        for (int i = 0; i < m_UIGroups.Count; i++)
        {
            m_UIGroups.GetAt(i).Value.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public override void Shutdown()
    {
        m_UIGroups.Clear();
        m_RecycleUIForms.Clear();
    }

    /// <summary>
    /// The pool is checked first, so when both are missing the error names the pool manager.
    /// </summary>
    private (IObjectPool<UIInstanceObject> Pool, IUIFormHelper Helper) RequireSetUp() => (
        m_InstancePool ?? throw new GameFrameException("You must set Object pool manager"),
        m_UIFormHelper ?? throw new GameFrameException("You must set UI helper"));
}
