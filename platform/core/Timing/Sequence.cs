/*
 * Steps an iterator of waits: Resume moves it on until it yields a wait that is not yet over, and
 * IsDue tells when that wait has passed. A sequence that waits for another becomes its follower
 * and is resumed by it as it ends. The activation number taken at construction ties the sequence
 * to it, so a change of that number ends the sequence.
 */
namespace Kelvra;

/// <summary>Work spread over frames. It ends early when its owner's object is deactivated or destroyed.</summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> m_Steps;
    private readonly int m_Activation;
    private Wait m_Wait;
    private long m_WaitingSince;
    private Sequence? m_Follower;
    private bool m_Ended;

    internal Sequence(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        m_Steps = steps;
        m_Activation = owner.Object.Activation;
        m_Ended = !owner.Object.IsActive;
    }

    public bool IsDone => m_Ended || Owner.IsDestroyed || Owner.Object.Activation != m_Activation;

    internal Behaviour Owner { get; }

    public void Stop() => m_Ended = true;

    /// <summary>
    /// Other waits are not due in the frame they began, so even zero seconds last until a later
    /// one.
    /// </summary>
    internal bool IsDue(bool atEndOfFrame) => m_Wait.Kind switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame || m_WaitingSince == Time.FrameCount => false,
        WaitKind.Seconds => Time.Now >= m_Wait.Until,
        WaitKind.UnscaledSeconds => Time.UnscaledNow >= m_Wait.Until,
        WaitKind.Sequence => m_Wait.Other!.IsDone,
        _ => true,
    };

    internal void Resume()
    {
        do
        {
            if (IsDone || !TakeStep())
            {
                m_Ended = true;
                var follower = m_Follower;
                m_Follower = null;

                // The follower has moved on by itself if this sequence was stopped in an earlier frame.
                if (follower?.m_Wait.Other == this)
                {
                    follower.Resume();
                }

                return;
            }
        }
        while (m_Wait.Other is { IsDone: true });

        m_WaitingSince = Time.FrameCount;
        // One follower is kept; an earlier one that was replaced is resumed through IsDue instead.
        m_Wait.Other?.m_Follower = this;
    }

    private bool TakeStep()
    {
        try
        {
            bool more = m_Steps.MoveNext();
            m_Wait = more ? m_Steps.Current : default;
            return more;
        }
        catch (Exception exception)
        {
            // A failed step counts as the end, so a follower still goes on.
            EngineLog.Exception($"A sequence of {Owner.GetType().Name} on '{Owner.Object.Path}'", exception);
            return false;
        }
    }
}
