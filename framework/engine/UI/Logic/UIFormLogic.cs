namespace KelvraGameFrame;

/// <summary>The behaviour of a form. What it subscribes to or registers lasts until it is closed or opened again.</summary>
public abstract class UIFormLogic() : ShownLogic("UI form")
{
    private bool isClosing;

    public UIForm UIForm { get; private set; } = null!;

    /// <summary>Once for each instance, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData) => UIForm = Object.Require<UIForm>();

    /// <summary>
    /// Once for an instance made ahead of its first opening, after <see cref="OnInit"/>: the place to prepare the cells
    /// of its lists. It must not touch the game's state, since the form may never be opened.
    /// </summary>
    protected internal virtual void OnPrepare()
    {
    }

    /// <summary>The instance is back in its pool, though it may still be animating out.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    /// <summary>At every opening, also of a form that is already open.</summary>
    protected internal virtual void OnOpen(object? userData) => BeginTurn();

    /// <summary>When the close animation has ended.</summary>
    protected internal virtual void OnClose()
    {
        Visible = false;
        EndOpening();
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public void UnEventSubscriberAll() => DropSubscriptions();

    /// <summary>Safe to call more than once.</summary>
    public void CloseForm()
    {
        if (!Visible)
        {
            Log.Info("界面已经关闭");
        }
        else if (!isClosing && !UIForm.IsClosing)
        {
            isClosing = true;
            GameEntry.GetComponent<UIComponent>()?.CloseUIForm(UIForm);
        }
    }

    internal void EndOpening()
    {
        isClosing = false;
        EndTurn();
    }
}
