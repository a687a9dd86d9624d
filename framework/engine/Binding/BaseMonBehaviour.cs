/*
 * Routes the clicks of its listed buttons to one overridable handler, and holds event and property
 * subscriptions through a subscriber made on first use and released on destruction.
 */
using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>A widget outside the form and entity modules, whose buttons make no sound and count no press.</summary>
public class BaseMonBehaviour : AutoBindOrtoBehaviour
{
    public List<Button?> addBtnListenerList = [];

    private EventSubscriber? m_EventSubscriber;

    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    public void Register<T>(BindableProperty<T> bindableProperty, Action<T> onValueChanged) =>
        Subscriber.Register(bindableProperty, onValueChanged);

    public void UnEventSubscriberAll() => Pooled.Release(ref m_EventSubscriber);

    /// <summary>
    /// Buttons must be listed before this runs, as later ones are not hooked up. An override that
    /// skips the base call loses all routing.
    /// </summary>
    protected override void OnCreate() => ButtonRouting.Route(addBtnListenerList, OnClick);

    protected override void OnDestroy() => UnEventSubscriberAll();

    protected virtual void OnClick(string name, Button btnNode) => ButtonRouting.WarnUnhandled(name);
}
