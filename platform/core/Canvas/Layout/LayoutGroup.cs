namespace Kelvra;

/// <summary>Places the active children of its object, whenever one of them or the group itself has changed.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<CanvasRect> m_Items = [];

    public Edges Padding { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>Where the children go when there is room to spare; see <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => SetLayoutSetting(ref field, value); } = Anchors.Center;

    public ContentFit Fit { get; set => SetLayoutSetting(ref field, value); }

    private protected override bool HasLayout => true;

    internal override void OnChildrenChanged() => RequestLayout();

    private protected sealed override void LayOut()
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.ActiveSelf && child.Get<CanvasRect>() is { } rect && child.Get<LayoutItem>() is not { Ignore: true })
            {
                m_Items.Add(rect);
            }
        }

        FitTo(Measure(m_Items) + Padding.Size, Fit);
        Arrange(m_Items, Padding.Inside(Rect.Area));
        m_Items.Clear();
    }

    private protected abstract Vector2 Measure(List<CanvasRect> items);

    private protected abstract void Arrange(List<CanvasRect> items, Area room);

    /// <summary>Gives an item a size and puts its bottom left corner at a point of the group's space.</summary>
    private protected static void Put(CanvasRect item, Vector2 corner, Vector2 size)
    {
        item.Resize(size);
        item.Object.LocalPosition = new Vector3(corner - item.Area.Min, item.Object.LocalPosition.Z);
    }
}
