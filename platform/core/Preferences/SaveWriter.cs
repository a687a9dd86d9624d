using System.Buffers;

namespace Kelvra;

/// <summary>Writes snapshots on a thread of its own, so that the disk never stalls a frame. The newest snapshot wins.</summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly object m_Gate = new();
    private readonly SaveFile m_File;
    private readonly ArrayBufferWriter<byte> m_Bytes = new();
    private SaveData m_Waiting = new();
    private SaveData m_Writing = new();
    private long m_Submitted;
    private long m_Finished;
    private bool m_Closed;
    private SaveNotice? m_Failure;

    public SaveWriter(SaveFile file)
    {
        m_File = file;
        new Thread(Work) { Name = "Save writer", IsBackground = true }.Start();
    }

    public void Submit(SaveData data)
    {
        lock (m_Gate)
        {
            data.CopyTo(m_Waiting);
            m_Submitted++;
            Monitor.PulseAll(m_Gate);
        }
    }

    public SaveNotice? TakeFailure() => Interlocked.Exchange(ref m_Failure, null);

    public void WaitUntilIdle()
    {
        lock (m_Gate)
        {
            while (m_Finished < m_Submitted && !m_Closed)
            {
                Monitor.Wait(m_Gate);
            }
        }
    }

    public void Dispose()
    {
        lock (m_Gate)
        {
            WaitUntilIdle();
            m_Closed = true;
            Monitor.PulseAll(m_Gate);
        }

        m_File.Dispose();
    }

    private void Work()
    {
        while (TakeNext() is { } ticket)
        {
            Write();
            lock (m_Gate)
            {
                m_Finished = ticket;
                Monitor.PulseAll(m_Gate);
            }
        }
    }

    private long? TakeNext()
    {
        lock (m_Gate)
        {
            while (m_Finished == m_Submitted && !m_Closed)
            {
                Monitor.Wait(m_Gate);
            }

            (m_Writing, m_Waiting) = (m_Waiting, m_Writing);
            return m_Closed ? null : m_Submitted;
        }
    }

    private void Write()
    {
        try
        {
            m_Bytes.ResetWrittenCount();
            SaveFormat.Write(m_Writing, m_Bytes);
            m_File.Write(m_Bytes.WrittenSpan);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, an exception that left this thread would end the game.
            Volatile.Write(ref m_Failure, new SaveNotice(SaveTrouble.WriteFailed, m_File.SavePath, exception.Message));
        }
    }
}
