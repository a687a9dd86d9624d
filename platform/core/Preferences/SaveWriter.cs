using System.Buffers;

namespace Kelvra;

/// <summary>How a wait for the disk ended.</summary>
internal enum DiskWait { Answered, StepHangs, TooLongInAll }

/// <summary>Writes snapshots on a thread of its own, so that the disk never stalls a frame. The newest snapshot wins.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>
    /// How long one step of a write (making the folder or the file, writing, a flush, a rename) may go on before the
    /// disk is taken not to answer. A slow disk takes seconds for each flush, and a million keys about a second to
    /// write; a write has several steps, and may take longer than this in all.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>How long the close waits for a disk that is slow but answers, in all.</summary>
    public static readonly TimeSpan PatienceAtClose = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How often the watch over a write counts the time that has passed. A tick adds at most two of these, however
    /// long since the last: a longer gap is a process that was stopped, or a machine that slept, and so not a disk
    /// that kept the process waiting.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(100);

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
    private long m_LastTick;
    private TimeSpan m_StepRan;
    private TimeSpan? m_ClosingRan;
    private bool m_Hanging;
    private bool m_Closed;

    /// <param name="clock">Times the disk's patience; none for the real clock.</param>
    public SaveWriter(SaveFile file, TimeProvider? clock)
    {
        m_File = file;
        m_Clock = clock;
        file.StepBegins = BeginStep;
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
    /// last one failed, if it did; and whether a step of the write under way has taken longer than the disk should.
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
    /// Waits, as the game closes, until a write has ended: until a step of the write under way has gone on for longer
    /// than <see cref="Patience"/>, or the writes have gone on for <see cref="PatienceAtClose"/> since the wait began.
    /// A disk whose every step answers is only slow, and the last changes are worth waiting for.
    /// </summary>
    public DiskWait WaitFor(long write)
    {
        lock (m_Gate)
        {
            m_ClosingRan = TimeSpan.Zero;
            while (m_Finished < write)
            {
                if (m_Hanging)
                {
                    return DiskWait.StepHangs;
                }

                if (m_ClosingRan >= PatienceAtClose)
                {
                    return DiskWait.TooLongInAll;
                }

                Monitor.Wait(m_Gate);
            }

            return DiskWait.Answered;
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
            using (m_Clock?.CreateTimer(Count, ticket, Tick, Tick) ?? new Timer(Count, ticket, Tick, Tick))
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

            // The first step, making the folder again if it has gone, begins with the write.
            m_StepRan = TimeSpan.Zero;
            m_LastTick = m_Clock?.GetTimestamp() ?? 0;
            return m_Writing;
        }
    }

    private void BeginStep()
    {
        lock (m_Gate)
        {
            m_StepRan = TimeSpan.Zero;
            m_Hanging = false;
        }
    }

    /// <summary>Adds the time since the last tick to the step under way, and to the close's wait.</summary>
    private void Count(object? ticket)
    {
        lock (m_Gate)
        {
            // A timer may fire late, for a write that has ended since.
            if (m_Writing != (long)ticket!)
            {
                return;
            }

            var ran = RanSinceLastTick();
            m_StepRan += ran;
            m_ClosingRan += ran;
            m_Hanging |= m_StepRan >= Patience;
            Monitor.PulseAll(m_Gate);
        }
    }

    private TimeSpan RanSinceLastTick()
    {
        // A timer of the system's own makes up no ticks that a stop held back, so each of its ticks is one.
        if (m_Clock is null)
        {
            return Tick;
        }

        long now = m_Clock.GetTimestamp();
        var gap = m_Clock.GetElapsedTime(m_LastTick, now);
        m_LastTick = now;
        return gap < 2 * Tick ? gap : 2 * Tick;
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
