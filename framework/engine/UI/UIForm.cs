using GameFrame.UI;

namespace KelvraGameFrame;

/// <summary>Drives one form instance for the UI module, and keeps its logic's exceptions from spreading.</summary>
public sealed class UIForm : Behaviour, IUIForm
{
    /// <summary>The scale that the scale animation starts from and ends at.</summary>
    public float initScale = 0.4f;

    private readonly FormAnimator m_Animator;
    private bool m_TookClicks;

    public UIForm() => m_Animator = new FormAnimator(this);

    public int SerialId { get; private set; }

    public string UIFormAssetName { get; private set; } = "";

    public object Handle => Object;

    public IUIGroup? UIGroup { get; private set; }

    public int DepthInUIGroup => 0;

    public UIFormLogic? Logic { get; private set; }

    /// <summary>Set by a logic whose form hides the world, so that the main camera can rest.</summary>
    public bool IsFullScreenUI { get; set; }

    /// <summary>From the close request to the end of the close animation.</summary>
    public bool IsClosing { get; private set; }

    public CanvasRect rectTransform { get; private set; } = null!;

    public CanvasGroup canvasGroup { get; private set; } = null!;

    public WindowInfo windowInfo { get; private set; } = null!;

    /// <summary>The form's rest position.</summary>
    public Vector3 initPos => Vector3.Zero;

    /// <summary>The rest positions of <see cref="WindowInfo.PoisitionMoveList"/>.</summary>
    public Vector3[] initPositions { get; private set; } = [];

    private static UIComponent? UI => GameEntry.GetComponent<UIComponent>();

    private static EventComponent? Events => GameEntry.GetComponent<EventComponent>();

    public void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool isNewInstance, object? userData)
    {
        SerialId = serialId;
        UIFormAssetName = uiFormAssetName;
        UIGroup = uiGroup;
        Object.SetActive(true);
        if (userData is not ShowUIInfo { UILogicType: { } logicType } request)
        {
            Log.Error("UI logic type is invalid.");
        }
        else if (isNewInstance)
        {
            InitInstance(logicType, request.UserData);
        }
    }

    public void OnOpen(object? userData)
    {
        if (Logic is null)
        {
            return;
        }

        try
        {
            if (Logic.Available)
            {
                Logic.UnEventSubscriberAll();
            }

            UI?.OpenShowingForm(this);
            m_Animator.PlayOpen();
            Logic.OnOpen((userData as ShowUIInfo)?.UserData);
            Events?.Fire(this, ShowUIOpenEventArg.Create(UIFormAssetName));
        }
        catch (Exception exception)
        {
            Report(nameof(OnOpen), exception);
        }
    }

    public void OnClose(bool isShutdown, object? userData)
    {
        if (Logic is null)
        {
            Object.SetActive(false);
            return;
        }

        IsClosing = true;
        m_TookClicks = canvasGroup.Interactable;
        canvasGroup.Interactable = false;
        try
        {
            if (Logic.Visible)
            {
                Events?.Fire(this, ShowUICloseEventArg.Create(UIFormAssetName));
                if (!isShutdown)
                {
                    m_Animator.PlayClose(OnCloseFormFinish);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Report(nameof(OnClose), exception);
        }

        OnCloseFormFinish();
    }

    public void OnRecycle()
    {
        try
        {
            Logic?.OnRecycle();
        }
        catch (Exception exception)
        {
            Report(nameof(OnRecycle), exception);
        }

        SerialId = 0;
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        try
        {
            Logic?.OnUpdate(elapseSeconds, realElapseSeconds);
        }
        catch (Exception exception)
        {
            Report(nameof(OnUpdate), exception);
        }
    }

    // Switching the form off ends its close animation. When an ancestor goes off instead, as it does at shutdown,
    // no hook may run; that close is finished if the ancestor comes back.
    protected override void OnDisable()
    {
        if (!Object.ActiveSelf)
        {
            OnCloseFormFinish();
        }
    }

    protected override void OnEnable() => OnCloseFormFinish();

    private void InitInstance(Type logicType, object? userData)
    {
        windowInfo = Object.GetOrAdd<WindowInfo>();
        rectTransform = Object.GetOrAdd<CanvasRect>();
        canvasGroup = Object.GetOrAdd<CanvasGroup>();
        initPositions = [.. windowInfo.PoisitionMoveList.Select(move => move.MoveNode.LocalPosition)];
        Logic = Object.Get<UIFormLogic>()
            ?? (logicType.IsAssignableTo(typeof(UIFormLogic)) ? (UIFormLogic)Object.Add(logicType) : null);
        if (Logic is null)
        {
            Log.Error("UI form '{0}' can not get UI form logic.", UIFormAssetName);
            return;
        }

        try
        {
            Logic.OnInit(userData);
        }
        catch (Exception exception)
        {
            Report(nameof(OnInit), exception);
        }
    }

    /// <summary>A form made ahead of its first opening lets its logic prepare, then waits off, as a closed form does.</summary>
    internal void OnPrepared()
    {
        try
        {
            Logic?.OnPrepare();
        }
        catch (Exception exception)
        {
            Report(nameof(OnPrepared), exception);
        }

        Object.SetActive(false);
    }

    internal void OnCloseFormFinish()
    {
        if (!IsClosing)
        {
            return;
        }

        IsClosing = false;
        StopSequences();
        canvasGroup.Alpha = 1;
        canvasGroup.Interactable = m_TookClicks;
        Object.LocalPosition = initPos;
        Object.LocalScale = Vector3.One;
        CloseLogic(Logic!);
        UI?.RemoveShowingForm(this);
    }

    private void CloseLogic(UIFormLogic logic)
    {
        try
        {
            if (logic.Available)
            {
                logic.OnClose();
                return;
            }
        }
        catch (Exception exception)
        {
            Report(nameof(OnClose), exception);
        }

        // The logic failed to open or to close, and must not leave the form on the screen.
        logic.EndOpening();
        Object.SetActive(false);
    }

    private void Report(string hook, Exception exception) =>
        Log.Error($"UI form '[{SerialId}]{UIFormAssetName}' {hook} with exception '{exception}'.");
}
