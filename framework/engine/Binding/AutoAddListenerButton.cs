namespace KelvraGameFrame;

/// <summary>Marks a button for the binds above it to collect.</summary>
public class AutoAddListenerButton : Behaviour
{
    public ListenerType listenerType = ListenerType.Custom;

    /// <summary>The one bind that may collect the button; with none, every bind above it does.</summary>
    public UIBindMonBehaviour? target;

    public bool isNeedVibration;

    /// <summary>A custom button goes to the logic's click handler; a close button closes its form.</summary>
    public enum ListenerType { None, Custom, Close }

    /// <summary>Also there while the object has never been active.</summary>
    public Button? btn => field ??= Object.Get<Button>();

    protected override void OnCreate()
    {
        if (btn is null)
        {
            EngineLog.Error("没有按钮节点");
        }
        else if (isNeedVibration)
        {
            btn.Clicked += () => GameHooks.Current?.Vibrate();
        }
    }

    protected override void OnDestroy() => btn?.ClearListeners();
}
