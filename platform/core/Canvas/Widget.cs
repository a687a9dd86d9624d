namespace Kelvra;

/// <summary>A part of a canvas. Adding one gives its object a rectangle if it has none.</summary>
public abstract class Widget : Behaviour
{
    private CanvasRect? m_Rect;
    private bool m_LayoutRequested;

    public CanvasRect Rect => m_Rect ??= Object.GetOrAdd<CanvasRect>();

    /// <summary>Whether the pointer stops at this rectangle.</summary>
    internal virtual bool CatchesPointer => false;

    private protected virtual bool HasLayout => false;

    internal override void OnAdded() => Object.GetOrAdd<CanvasRect>();

    /// <summary>An inactive widget need not remember the request: it makes one when it is enabled.</summary>
    internal void RequestLayout()
    {
        if (IsRunning && HasLayout && !m_LayoutRequested)
        {
            m_LayoutRequested = true;
            Engine.Current.Ui.QueueLayout(this);
        }
    }

    internal void RunLayout()
    {
        m_LayoutRequested = false;
        if (IsRunning)
        {
            LayOut();
        }
    }

    protected override void OnEnable() => RequestLayout();

    private protected virtual void LayOut()
    {
    }

    private protected virtual void OnLayoutSettingChanged() => RequestLayout();

    private protected void SetLayoutSetting<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            OnLayoutSettingChanged();
        }
    }

    private protected void FitTo(Vector2 content, ContentFit fit)
    {
        if (fit != ContentFit.None)
        {
            var size = Rect.Size;
            Rect.Resize(new Vector2(
                fit is ContentFit.Width or ContentFit.Both ? content.X : size.X,
                fit is ContentFit.Height or ContentFit.Both ? content.Y : size.Y));
        }
    }
}

/// <summary>The directions in which a label or a layout group sizes its rectangle to what it holds.</summary>
public enum ContentFit { None, Width, Height, Both }
