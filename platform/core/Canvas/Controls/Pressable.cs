namespace Kelvra;

/// <summary>
/// Something to click. With all that is below it, it brightens under the pointer, sinks while pressed and greys when
/// switched off. Only its picture changes, so the look never fights with an animation of its object.
/// </summary>
public abstract class Pressable : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>While it is not interactable, its images are greyed and all is tinted with this. White turns both off.</summary>
    public Color DisabledTint { get; set; } = new(0.93f, 0.93f, 0.93f);

    /// <summary>How far it turns towards white under the pointer.</summary>
    public float HoverLight { get; set; } = 0.14f;

    /// <summary>In canvas units. With 0 a press shows nothing, as suits a backdrop.</summary>
    public float SinkDepth { get; set; } = 4;

    /// <summary>Running, interactable and in no canvas group that is switched off.</summary>
    public bool CanPress
    {
        get
        {
            bool can = IsRunning && Interactable;
            for (var node = Object; can && node is not null; node = node.Parent)
            {
                can = node.Get<CanvasGroup>()?.Interactable ?? true;
            }

            return can;
        }
    }

    internal override bool CatchesPointer => true;

    /// <summary>Does what a click does, if it can be pressed.</summary>
    public void Click()
    {
        if (CanPress)
        {
            Engine.Current.Ui.ReportClick(this);
            OnClick();
        }
    }

    public abstract void ClearListeners();

    internal static Pressable? Above(SceneObject? hit) => PointerRouter.Nearest<Pressable>(hit);

    private protected abstract void OnClick();
}
