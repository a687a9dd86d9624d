using KelvraGameFrame;
using static KelvraGameFrame.AutoAddListenerButton;

namespace Tarqoon.Content.Interface;

// Whole forms.
public static partial class Kit
{
    /// <summary>A dialog's sheet is this much wider than its content on each side.</summary>
    public const float DialogMargin = 30;

    /// <summary>A form that covers the screen and blocks nothing by itself.</summary>
    public static SceneObject Overlay<TLogic>(WindowType group, params SceneObject[] children)
        where TLogic : UIFormLogic, new() =>
        Frame(0, 0, children).Named(typeof(TLogic).Name).Fill()
            .With(new WindowInfo { windowType = group, mBlockCtrl = false })
            .With(new TLogic());

    public static SceneObject Overlay<TLogic, TBind>(WindowType group, Func<TBind, SceneObject[]> children)
        where TLogic : UIFormLogic, new()
        where TBind : UIBindMonBehaviour, new() =>
        Bound<TBind>(bind => Overlay<TLogic>(group, children(bind)));

    /// <summary>A form that pops up over a darkened screen, below the counters, and takes every click.</summary>
    public static SceneObject Modal<TLogic, TBind>(Func<TBind, SceneObject[]> children)
        where TLogic : UIFormLogic, new()
        where TBind : UIBindMonBehaviour, new() =>
        Overlay<TLogic, TBind>(WindowType.Modal, bind => [Shield(), .. children(bind)]).Set<WindowInfo>(window =>
        {
            window.mBlockCtrl = true;
            window.openAnimType = OpenAnimType.ScaleAndAlpha;
            window.closeAnimType = OpenAnimType.Alpha;
            window.animTime = 0.2f;
        });

    /// <summary>A <see cref="Modal"/> that is one <see cref="Sheet"/> under a translated title.</summary>
    /// <param name="close">With <see cref="ListenerType.None"/> there is no close button.</param>
    public static SceneObject Dialog<TLogic, TBind>(
        string titleKey, Func<TBind, SceneObject> content, Color? ribbon = null, ListenerType close = ListenerType.Close)
        where TLogic : UIFormLogic, new()
        where TBind : UIBindMonBehaviour, new() =>
        Modal<TLogic, TBind>(bind => [Sheet(Text(titleKey, TextStyle.Title, 340), content(bind), ribbon, close)]);

    /// <summary>Paper that fits its content, of up to 640 by 960, with a title ribbon and a close button.</summary>
    public static SceneObject Sheet(
        SceneObject title, SceneObject content, Color? ribbon = null, ListenerType close = ListenerType.Close)
    {
        const float leastWidth = 540;
        var sheet = Column(gap: 0, Frame(leastWidth, 0), content, Ribbon(ribbon ?? Colors.Ad, 460, title).At(Anchors.Top, 0, -8))
            .Named(nameof(Sheet)).Padded(new Edges(DialogMargin, 78, DialogMargin, 54)).On(Skins.Panel).At(0, -46);
        return close == ListenerType.None ? sheet : sheet.With(CloseButton(close).At(Anchors.TopRight, -24, -18));
    }

    /// <summary>Moves a dialog to another group, such as the one over the counters and over all other dialogs.</summary>
    public static SceneObject InGroup(this SceneObject form, WindowType group) =>
        form.Set<WindowInfo>(window => window.windowType = group);

    /// <summary>
    /// A group has one blocker, which does not always lie below the topmost of several dialogs; so each brings its own.
    /// It is oversized to cover the screen while the form is still small.
    /// </summary>
    private static SceneObject Shield() =>
        Frame(0, 0).Named(nameof(Shield)).Fill(new Edges(-4000)).With(new Image { Color = Color.Clear });
}
