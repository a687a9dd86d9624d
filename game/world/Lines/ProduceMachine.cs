/*
 * Drives one animator from the working and stop events of its seats. OnWorking lists a seat,
 * ProduceStop takes it off, and OnFrame sets the Working flag while the list has entries. Events
 * are heard only between OnEnable and OnDisable, so the list is emptied on disabling.
 */
namespace Tarqoon;

/// <summary>A machine shared by several seats, which runs while any of them reports that it is working.</summary>
public sealed class ProduceMachine : Behaviour
{
    public Animator Animator = null!;
    public ProduceSeatBind[] UseProduceSeatBinds = [];

    private readonly List<ProduceSeatBind> workingProduceSeatBinds = [];
    private EventSubscriber? m_Subscriber;

    protected override void OnEnable()
    {
        m_Subscriber = EventSubscriber.Create(this);
        m_Subscriber.Subscribe(ProduceWorking.EventId, OnWorking);
        // Needs no check of whose seat it is, because removing one that is not listed does
        // nothing.
        m_Subscriber.Subscribe(ProduceStop.EventId, (_, e) => workingProduceSeatBinds.Remove(((ProduceStop)e).Seat));
    }

    protected override void OnDisable()
    {
        m_Subscriber = Pooled.Release(m_Subscriber);
        workingProduceSeatBinds.Clear();
    }

    protected override void OnFrame() => Animator.SetBool("Working", workingProduceSeatBinds.Count > 0);

    private void OnWorking(object? sender, GameEventArgs e)
    {
        var seat = ((ProduceWorking)e).Seat;
        if (UseProduceSeatBinds.Contains(seat))
        {
            workingProduceSeatBinds.Add(seat);
        }
    }
}
