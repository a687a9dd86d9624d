using ScrollModule;

namespace Tarqoon.Content.Interface;

// The frames of scrolling lists.
public static partial class Kit
{
    /// <summary>A well in which a list component scrolls; its view is 12 smaller than the well each way.</summary>
    public static SceneObject ListFrame(ScrollViewComponent list, float width, float height, bool sideways = false)
    {
        var content = Frame(width - 12, height - 12).Named("Content").Pin(sideways ? Anchors.Left : Anchors.Top);
        var view = Frame(width - 12, height - 12, content.As(out list.Content)).Named("View").With(new RectMask());
        list.ScrollRect = new ScrollView { Content = list.Content, Horizontal = sideways, Vertical = !sideways };
        return Well(width, height, view.As(out list.View)).Named("List").With(list.ScrollRect).With(list);
    }

    /// <summary>The frame of a list whose cells are all copies of one template.</summary>
    public static SceneObject ListFrame<TCell>(
        ScrollViewListOneEntityComponent<TCell> list, float width, float height, SceneObject cell)
        where TCell : KelvraGameFrame.EntityLogic
    {
        cell.As(out list.ChildNode);
        return ListFrame(list, width, height, sideways: list is HorizontalViewListComponent<TCell>);
    }
}
