namespace Kelvra;

/// <summary>The canvases of one run: their turn in the frame, and what lies under a screen point.</summary>
public sealed class CanvasSystem
{
    private const int MaxLayoutSteps = 100_000;

    private readonly ActiveSet<Canvas> m_ScreenCanvases = new();
    private readonly Queue<Widget> m_LayoutQueue = new();
    private readonly HitTester m_HitTester = new();

    /// <summary>Raised just before a button or toggle answers a click.</summary>
    public event Action<Pressable>? Clicking;

    /// <summary>Whether the pointer is over anything that stops it, as things stood before this frame's click.</summary>
    public bool IsPointerOver => Router.Hovered is not null;

    internal ActiveSet<Canvas> Canvases { get; } = new();

    internal ActiveSet<ScrollView> ScrollViews { get; } = new();

    internal PointerRouter Router { get; } = new();

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screen) => m_HitTester.Find(Canvases, screen);

    /// <summary>The button or toggle that a click at a screen point would work; none if it is covered or switched off.</summary>
    public Pressable? ClickTarget(Vector2 screen) =>
        Pressable.Above(HitTest(screen)) is { CanPress: true } target ? target : null;

    /// <summary>Runs the layout that would otherwise wait for the end of the frame.</summary>
    public void LayOutNow()
    {
        for (int steps = 0; m_LayoutQueue.TryDequeue(out var widget); steps++)
        {
            widget.RunLayout();
            if (steps == MaxLayoutSteps)
            {
                EngineLog.Error($"The layout around '{widget.Object.Path}' does not settle.");
                return;
            }
        }
    }

    internal void ReportClick(Pressable control) => Clicking?.Invoke(control);

    internal void QueueLayout(Widget widget) => m_LayoutQueue.Enqueue(widget);

    internal void Register(Canvas canvas, bool shown)
    {
        bool onScreen = shown && canvas.Mode != CanvasMode.World;
        Canvases.Set(canvas, shown);
        m_ScreenCanvases.Set(canvas, onScreen);
        if (onScreen)
        {
            canvas.FitToScreen();
        }
    }

    internal void BeginFrame()
    {
        FitCanvases();
        Router.BeginFrame(Engine.Current.Pointer);
    }

    internal void EndFrame()
    {
        LayOutNow();
        foreach (var view in ScrollViews)
        {
            view.Advance(Time.UnscaledDelta);
        }

        // Those who heard of a scroll may have shown new cells.
        LayOutNow();
    }

    internal void FitCanvases()
    {
        foreach (var canvas in m_ScreenCanvases)
        {
            canvas.FitToScreen();
        }
    }
}
