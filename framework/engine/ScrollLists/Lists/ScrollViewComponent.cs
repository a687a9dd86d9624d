using KelvraGameFrame;

namespace ScrollModule;

/// <summary>A list that has a slot for every item but shows cells only for the slots in view.</summary>
public abstract class ScrollViewComponent : Behaviour
{
    public ScrollView ScrollRect = null!;

    /// <summary>The rectangle that scrolls, and the parent of the cells.</summary>
    public CanvasRect Content = null!;

    public CanvasRect View = null!;

    protected readonly List<ViewHolderData> viewHolderDatas = [];
    protected readonly List<IScrollGridEntityInterface> scrollGrideEntities = [];

    private bool m_IsSetUp;

    public int Count => scrollGrideEntities.Count;

    protected static Vector2 TopLeft => new(0, 1);

    protected static Vector2 TopCentre => new(0.5f, 1);

    protected static Vector2 LeftCentre => new(0, 0.5f);

    /// <summary>Whether slots beyond the view's sides are left out, and whether those above and below it are.</summary>
    protected virtual (bool Sideways, bool Upright) Culling => (true, true);

    public virtual Vector2 GetAnchorsMin() => GetPivot();

    public virtual Vector2 GetAnchorsMax() => GetPivot();

    public virtual Vector2 GetPivot() => TopLeft;

    public abstract void RefreshContentRect();

    /// <summary>Shows the cells in view and hides the rest.</summary>
    public virtual void RefershView()
    {
        var view = View.Size;
        var travel = Content.Size - view;
        var scrolled = ScrollRect.NormalizedPosition;
        float left = travel.X * scrolled.X;
        float top = travel.Y * (scrolled.Y - 1);
        var (sideways, upright) = Culling;
        for (int i = 0; i < viewHolderDatas.Count; i++)
        {
            var slot = viewHolderDatas[i];
            var at = slot.LocalPos;

            // Sideways, one slot beyond the far edge is kept ready.
            bool inColumn = !sideways || (at.X + slot.Width > left && at.X - slot.Width < left + view.X);
            bool inRow = !upright || (at.Y > top - view.Y && at.Y - slot.Height < top);
            if (inColumn && inRow)
            {
                scrollGrideEntities[i].ShowEntity(Content, slot);
            }
            else
            {
                scrollGrideEntities[i].HideEntity();
            }
        }
    }

    public virtual void ClearEntity() => Pooled.ReleaseAll(scrollGrideEntities);

    public void ClearViewHolderData() => Pooled.ReleaseAll(viewHolderDatas);

    public virtual void ClearAll()
    {
        ClearEntity();
        ClearViewHolderData();
    }

    protected void AddViewHolderData(
        CanvasRect template, Vector2 localPos, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) =>
        viewHolderDatas.Add(ViewHolderData.Create(template, localPos, anchorMin, anchorMax, pivot));

    protected void AddViewHolderData(
        float width, float height, Vector2 localPos, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) =>
        viewHolderDatas.Add(ViewHolderData.Create(width, height, localPos, anchorMin, anchorMax, pivot));

    /// <summary>The scroll view also reports here when the content or the view has changed its size.</summary>
    protected virtual void OnScroll(Vector2 position) => RefershView();

    protected override void OnCreate() => EnsureSetUp();

    protected override void OnEnable() => ScrollRect.Scrolled += OnScroll;

    protected override void OnDisable() => ScrollRect.Scrolled -= OnScroll;

    /// <summary>Runs once: when the list is created, or earlier if it is given data while still inactive.</summary>
    protected abstract void SetUp();

    protected void EnsureSetUp()
    {
        if (!m_IsSetUp)
        {
            m_IsSetUp = true;
            SetUp();
        }
    }

    protected void PinContent(Vector2 point)
    {
        Content.Pivot = point;
        Content.AnchorMin = point;
        Content.AnchorMax = point;
    }
}
