using System.Buffers;

namespace Kelvra;

/// <summary>Writes snapshots on a thread of its own, so that the disk never stalls a frame. The newest snapshot wins.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>How long a write may take before the disk is taken not to answer; a million keys take about a second.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly object m_Gate = new();
    private readonly SaveFile m_File;
    private readonly TimeProvider? m_Clock;
    private readonly Thread m_Thread;
    private readonly LockWatch m_Watch;
    private readonly ArrayBufferWriter<byte> m_Bytes = new();
    private readonly List<string> m_MovedAside = [];
    private SaveData m_Waiting = new();
    private SaveData m_Taken = new();
    private long m_Submitted;
    private long m_Finished;
    private long m_Succeeded;
    private long m_Remade;
    private SaveNotice? m_Failure;
    private long? m_Writing;
    private bool m_Hanging;
    private bool m_Closed;

    /// <param name="clock">Times the disk's patience; none for the real clock.</param>
    public SaveWriter(SaveFile file, TimeProvider? clock)
    {
        m_File = file;
        m_Clock = clock;
        m_Watch = new LockWatch(file, clock);
        m_Thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>True once for each time that the save's lock or its folder was found gone.</summary>
    public bool TakeLockLost() => m_Watch.TakeLost();

    public string SavePath => m_File.SavePath;

    /// <summary>Whether a whole save was on the disk when last seen; asks nothing of the disk.</summary>
    public bool WholeSaveOnDisk => m_File.WholeSaveOnDisk;

    /// <summary>
    /// How many writes have ended, how many of them reached the disk, and how many made the folder again; why the
    /// last one failed, if it did; and whether the write under way has taken longer than the disk should.
    /// </summary>
    public (long Finished, long Succeeded, long Remade, SaveNotice? Failure, bool Hanging) Outcome
    {
        get
        {
            lock (m_Gate)
            {
                return (m_Finished, m_Succeeded, m_Remade, m_Failure, m_Hanging);
            }
        }
    }

    /// <summary>Takes the place of a snapshot still waiting, if there is one.</summary>
    /// <returns>The write's number, to wait for.</returns>
    public long Submit(SaveData data)
    {
        lock (m_Gate)
        {
            data.CopyTo(m_Waiting);
            m_Submitted++;
            Monitor.PulseAll(m_Gate);
            return m_Submitted;
        }
    }

    /// <summary>
    /// Waits until a write has ended, or until the write under way has taken longer than the disk should. Each
    /// write's patience counts from its own start, so that on a slow disk the last one has as long as any other,
    /// however long the one before it took.
    /// </summary>
    /// <returns>False when the disk has not answered.</returns>
    public bool WaitFor(long write)
    {
        lock (m_Gate)
        {
            while (m_Finished < write)
            {
                if (m_Hanging)
                {
                    return false;
                }

                Monitor.Wait(m_Gate);
            }

            return true;
        }
    }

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
        m_Watch.Dispose();
        bool idle;
        lock (m_Gate)
        {
            m_Closed = true;
            idle = m_Finished == m_Submitted;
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
            // By the host's clock, since a disk that does not answer keeps the player waiting in real time.
            SaveNotice? failure;
            bool remade;
            List<string> moved;
            using (m_Clock?.CreateTimer(WriteTakesLong, ticket, Patience, Timeout.InfiniteTimeSpan)
                ?? new Timer(WriteTakesLong, ticket, Patience, Timeout.InfiniteTimeSpan))
            {
                (failure, remade, moved) = Write();
            }

            lock (m_Gate)
            {
                m_Writing = null;
                m_Hanging = false;
                m_Finished = ticket;
                m_Succeeded += failure is null ? 1 : 0;
                m_Remade += remade ? 1 : 0;
                m_Failure = failure;
                m_MovedAside.AddRange(moved);
                Monitor.PulseAll(m_Gate);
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
            Monitor.PulseAll(m_Gate);
        }
    }

    private (SaveNotice? Failure, bool Remade, List<string> Moved) Write()
    {
        List<string> moved = [];
        try
        {
            m_Bytes.ResetWrittenCount();
            SaveFormat.Write(m_Taken, m_Bytes);
            return (null, m_File.Write(m_Bytes.WrittenSpan, moved), moved);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, an exception that left this thread would end the game.
            return (WriteFailure.Of(exception, m_File), false, moved);
        }
    }
}
