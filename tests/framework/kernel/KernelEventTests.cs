/*
 * Pins down the order and lifetime rules of event delivery: Fire queues an event for the next
 * frame, while FireNow delivers it before returning. Handlers note the sender, so the senders'
 * names serve as labels in m_Heard and their order is the result. Other tests cover unsubscribing
 * in the middle of a delivery, a throwing handler, the release of a grouped subscriber and memory
 * use per frame.
 */
using GameFrame;
using GameFrame.Event;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class KernelEventTests : IDisposable
{
    private const int PingId = 1;
    private const int PongId = 2;

    private readonly FrameworkStage m_Stage = new();
    private readonly List<string> m_Heard = [];

    private EventComponent Events => m_Stage.Events;

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void EventsFiredDuringDeliveryFollowThoseAlreadyWaitingInTheSameFrame()
    {
        Events.Subscribe(PingId, (_, _) =>
        {
            // While "ping" is delivered, "queued" goes behind "waiting" and "nested" is heard at
            // once, before the next ping handler notes "ping". That gives nested, ping, waiting,
            // queued.
            Events.Fire("queued", Signal.Create(PongId));
            Events.FireNow("nested", Signal.Create(PongId));
        });
        Events.Subscribe(PingId, Hear);
        Events.Subscribe(PongId, Hear);
        Events.Fire("ping", Signal.Create(PingId));
        Events.Fire("waiting", Signal.Create(PongId));
        Assert.Empty(m_Heard);
        m_Stage.Step();
        Assert.Equal(["nested", "ping", "waiting", "queued"], m_Heard);
    }

    [Fact]
    public void UnsubscribingDuringDeliverySkipsOnlyThatHandlerOfThatEvent()
    {
        void Skipped(object? sender, GameEventArgs e) => m_Heard.Add("skipped");
        void First(object? sender, GameEventArgs e)
        {
            Events.Unsubscribe(PingId, First);
            Events.Unsubscribe(PingId, Skipped);
            // Hear leaves only the pong event. It must still hear this ping, though two handlers
            // vanish from the list being walked.
            Events.Unsubscribe(PongId, Hear);
        }

        Events.Subscribe(PingId, First);
        Events.Subscribe(PingId, Skipped);
        Events.Subscribe(PingId, Hear);
        Events.Subscribe(PongId, Hear);
        Events.FireNow("ping", Signal.Create(PingId));
        Assert.Equal(["ping"], m_Heard);
        // The refusals prove the state: Hear is still subscribed to event 1 and no longer to event
        // 2.
        Refusal.Says("Event '1' not allow duplicate handler.", () => Events.Subscribe(PingId, Hear));
        Refusal.Says("Event '2' not exists specified handler.", () => Events.Unsubscribe(PongId, Hear));
    }

    [Fact]
    public void AFailingHandlerLeavesTheRestOfTheQueueForTheNextFrame()
    {
        Events.Subscribe(PingId, (_, _) => throw new InvalidOperationException());
        Events.Subscribe(PongId, Hear);
        Events.Fire(null, Signal.Create(PingId));
        Events.Fire("pong", Signal.Create(PongId));
        // The first frame ends at the exception with "pong" still queued, and the second delivers
        // it.
        m_Stage.Step(2);
        Assert.Single(m_Stage.TakeErrors());
        Assert.Equal(["pong"], m_Heard);
    }

    [Fact]
    public void AReleasedSubscriberLeavesNothingBehind()
    {
        var level = BindableProperty<int>.Create(0);
        var subscriber = EventSubscriber.Create(this);
        subscriber.Subscribe(PingId, Hear);
        subscriber.Subscribe(PongId, Hear);
        subscriber.Register(level, _ => m_Heard.Add("level"));
        // This handler is removed behind the subscriber's back, so the release must cope with one
        // that is already gone.
        Events.Unsubscribe(PongId, Hear);
        ReferencePool.Release(subscriber);
        level.Value++;
        Assert.Empty(m_Heard);
        Assert.Equal(0, Events.EventHandlerCount);
        Assert.Throws<Exception>(() => subscriber.UnSubscribe(PingId, Hear));
    }

    [Fact]
    public void FramesWithEventsAndThePlayTimeAllocateNothing()
    {
        int heard = 0;
        Events.Subscribe(PingId, (_, _) => heard++);
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                Events.Fire(this, Signal.Create(PingId));
                Events.FireNow(this, Signal.Create(PingId));
                m_Stage.Engine.Step(TestStage.FrameSeconds);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up that may fill pools and compile code. Only the second must
        // allocate nothing.
        Allocated();
        Assert.Equal(0, Allocated());
        // Two rounds of 100 frames with two events each make 400, so no event was lost.
        Assert.Equal(400, heard);
    }

    private void Hear(object? sender, GameEventArgs e) => m_Heard.Add((string)sender!);

    private sealed class Signal : GameEventArgs
    {
        /// <summary>
        /// The id belongs to the instance, so one class can serve as both events. Clear resets it
        /// before the pool lends the object again.
        /// </summary>
        private int m_Id;

        public override int Id => m_Id;

        public static Signal Create(int id)
        {
            var signal = ReferencePool.Acquire<Signal>();
            signal.m_Id = id;
            return signal;
        }

        public override void Clear() => m_Id = 0;
    }
}
