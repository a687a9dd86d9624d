/*
 * Holds the running sequences: Start takes a sequence's first step at once, and Resume, told
 * whether the frame is at its end, moves on those that are due.
 */
namespace Kelvra;

/// <summary>Resumes the sequences whose wait is over, oldest first.</summary>
internal sealed class SequenceRunner
{
    private readonly ActiveSet<Sequence> m_Running = new();

    public Sequence Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        m_Running.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void Stop(Behaviour owner)
    {
        foreach (var sequence in m_Running)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        foreach (var sequence in m_Running)
        {
            if (sequence.IsDone)
            {
                // Sequences are taken out only here, so Stop need only mark them and the next pass
                // drops them.
                m_Running.Remove(sequence);
            }
            else if (sequence.IsDue(atEndOfFrame))
            {
                sequence.Resume();
            }
        }
    }
}
