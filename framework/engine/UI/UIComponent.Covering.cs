namespace KelvraGameFrame;

public sealed partial class UIComponent
{
    /// <summary>Whether a form that the player deals with before going on is open, and not on its way out.</summary>
    public bool IsBlocked => (InstanceRoot?.Children ?? []).Any(static group => group.Children.Any(static node =>
        node.ActiveSelf && node.Get<UIForm>() is { IsClosing: false } form
        && (form.windowInfo.mBlockCtrl || form.windowInfo.windowType is WindowType.Modal or WindowType.ModalUpCoins or WindowType.System)));

    /// <summary>Covers what lies behind a form that is opening.</summary>
    internal void OpenShowingForm(UIForm uIForm)
    {
        if (uIForm.IsFullScreenUI)
        {
            Camera.Main?.CullingMask = 0;
        }

        if (uIForm.windowInfo.mBlockCtrl && GetBg(uIForm.UIGroup!.Name) is { } blocker)
        {
            blocker.SetActive(true);
            PlaceJustBelow(blocker, uIForm.Object);
        }
    }

    /// <summary>Uncovers as much as the forms still open in the closed form's group allow.</summary>
    internal void RemoveShowingForm(UIForm uIForm)
    {
        var blocker = GetBg(uIForm.UIGroup!.Name);
        bool isBlocked = false;
        bool isWorldHidden = false;
        foreach (var form in uIForm.UIGroup.GetAllUIForms().OfType<UIForm>().Reverse())
        {
            if (form.windowInfo is { mBlockCtrl: true } && blocker is not null)
            {
                PlaceJustBelow(blocker, form.Object);
                isBlocked = true;
            }

            isWorldHidden |= form.IsFullScreenUI;
            if (isBlocked && isWorldHidden)
            {
                return;
            }
        }

        if (!isBlocked)
        {
            blocker?.SetActive(false);
        }

        if (!isWorldHidden)
        {
            Camera.Main?.CullingMask = ~(1 << Layers.UI);
        }
    }

    private static void PlaceJustBelow(SceneObject blocker, SceneObject form)
    {
        // A blocker that comes from below frees a place, which moves the form down by one.
        int place = form.SiblingIndex;
        blocker.SiblingIndex = blocker.SiblingIndex < place ? place - 1 : place;
    }
}
