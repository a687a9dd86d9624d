using static KelvraGameFrame.AutoAddListenerButton;

namespace KelvraGameFrame;

/// <summary>A bind that collects the marked buttons below it.</summary>
public abstract class UIBindMonBehaviour : BindMonBehaviour
{
    /// <summary>An entry is null where a marker has no button.</summary>
    public List<Button?> addCloseBtnListenerList { get; } = [];

    /// <summary>An entry is null where a marker has no button.</summary>
    public List<Button?> addBtnListenerList { get; } = [];

    public void InitButton()
    {
        addCloseBtnListenerList.Clear();
        addBtnListenerList.Clear();
        foreach (var marker in Object.GetAllInChildren<AutoAddListenerButton>(includeInactive: true))
        {
            if (marker.listenerType != ListenerType.None && (marker.target is null || marker.target == this))
            {
                var list = marker.listenerType == ListenerType.Close ? addCloseBtnListenerList : addBtnListenerList;
                list.Add(marker.Object.Get<Button>());
            }
        }
    }

    /// <summary>Makes each custom button count a press with the game, and then call back with its object's name.</summary>
    public void RouteButtons(Action<string, Button> onClick) => ButtonRouting.Route(addBtnListenerList, (name, button) =>
    {
        GameHooks.Current?.CountButtonPress();
        onClick(name, button);
    });

    /// <summary>Takes every click listener off the custom buttons.</summary>
    public void UnrouteButtons()
    {
        foreach (var button in ButtonRouting.Present(addBtnListenerList))
        {
            button.ClearListeners();
        }
    }
}
