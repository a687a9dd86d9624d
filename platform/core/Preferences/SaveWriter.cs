using System.Buffers;

namespace Kelvra;

/// <summary>Writes snapshots on a thread of its own, so that the disk never stalls a frame. The newest snapshot wins.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>How long a write may take before the disk is taken not to answer; a million keys take about a second.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly object m_Gate = new();
    private readonly SaveFile m_File;
    private readonly Thread m_Thread;
    private readonly ManualResetEventSlim m_Idle = new(initialState: true);
    private readonly ArrayBufferWriter<byte> m_Bytes = new();
    private readonly List<string> m_MovedAside = [];
    private SaveData m_Waiting = new();
    private SaveData m_Taken = new();
    private long m_Submitted;
    private long m_Finished;
    private long m_Succeeded;
    private SaveNotice? m_Failure;
    private long? m_Writing;
    private bool m_Hanging;
    private bool m_Closed;

    public SaveWriter(SaveFile file)
    {
        m_File = file;
        m_Thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        m_Thread.Start();
    }

    public string SavePath => m_File.SavePath;

    /// <summary>
    /// How many writes have ended, and how many of them reached the disk; why the last one failed, if it did; and
    /// whether the write under way has taken longer than the disk should.
    /// </summary>
    public (long Finished, long Succeeded, SaveNotice? Failure, bool Hanging) Outcome
    {
        get
        {
            lock (m_Gate)
            {
                return (m_Finished, m_Succeeded, m_Failure, m_Hanging);
            }
        }
    }

    public void Submit(SaveData data)
    {
        lock (m_Gate)
        {
            data.CopyTo(m_Waiting);
            m_Submitted++;
            m_Idle.Reset();
            Monitor.PulseAll(m_Gate);
        }
    }

    /// <summary>False when what was submitted has not all been written within that time.</summary>
    public bool WaitUntilIdle(TimeSpan patience) => m_Idle.Wait(patience);

    /// <summary>What the writes so far found in their way and moved aside, to be logged.</summary>
    public List<string> TakeMovedAside()
    {
        lock (m_Gate)
        {
            var moved = m_MovedAside.ToList();
            m_MovedAside.Clear();
            return moved;
        }
    }

    /// <summary>
    /// Stops the thread, and lets go of the file once it has. A write that hangs keeps the file, so that nobody else
    /// can take the save over while it might still end.
    /// </summary>
    public void Dispose()
    {
        bool idle;
        lock (m_Gate)
        {
            m_Closed = true;
            idle = m_Idle.IsSet;
            Monitor.PulseAll(m_Gate);
        }

        if (idle)
        {
            m_Thread.Join();
        }
    }

    private void Work()
    {
        while (TakeNext() is { } ticket)
        {
            // By the real clock, since a disk that does not answer keeps the player waiting in real time.
            SaveNotice? failure;
            List<string> moved;
            using (new Timer(WriteTakesLong, ticket, Patience, Timeout.InfiniteTimeSpan))
            {
                (failure, moved) = Write();
            }

            lock (m_Gate)
            {
                m_Writing = null;
                m_Hanging = false;
                m_Finished = ticket;
                m_Succeeded += failure is null ? 1 : 0;
                m_Failure = failure;
                m_MovedAside.AddRange(moved);
                if (m_Finished == m_Submitted)
                {
                    m_Idle.Set();
                }
            }
        }

        m_File.Dispose();
    }

    private long? TakeNext()
    {
        lock (m_Gate)
        {
            while (m_Finished == m_Submitted && !m_Closed)
            {
                Monitor.Wait(m_Gate);
            }

            (m_Taken, m_Waiting) = (m_Waiting, m_Taken);
            m_Writing = m_Closed ? null : m_Submitted;
            return m_Writing;
        }
    }

    private void WriteTakesLong(object? ticket)
    {
        lock (m_Gate)
        {
            // A timer may fire late, for a write that has ended since.
            m_Hanging |= m_Writing == (long)ticket!;
        }
    }

    private (SaveNotice? Failure, List<string> Moved) Write()
    {
        List<string> moved = [];
        try
        {
            m_Bytes.ResetWrittenCount();
            SaveFormat.Write(m_Taken, m_Bytes);
            m_File.Write(m_Bytes.WrittenSpan, moved);
            return (null, moved);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, an exception that left this thread would end the game.
            return (new SaveNotice(SaveTrouble.WriteFailed, m_File.SavePath, exception.Message), moved);
        }
    }
}
