namespace Kelvra;

/// <summary>
/// Looks once a second whether the save's lock or its folder has gone, so that they are made again at once and not
/// only at the next change to write: until the lock is taken again, a second copy of the game could start on the same
/// save, as it could when the whole data folder has been deleted.
/// </summary>
internal sealed class LockWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly SaveFile m_File;
    private readonly IDisposable m_Timer;
    private int m_Looking;
    private int m_Lost;

    /// <param name="clock">Paces the looks; none for the real clock.</param>
    public LockWatch(SaveFile file, TimeProvider? clock)
    {
        m_File = file;
        m_Timer = clock?.CreateTimer(Look, null, Interval, Interval) ?? new Timer(Look, null, Interval, Interval);
    }

    /// <summary>True once for each time that the lock or the folder was found gone.</summary>
    public bool TakeLost() => Interlocked.Exchange(ref m_Lost, 0) == 1;

    public void Dispose() => m_Timer.Dispose();

    private void Look(object? state)
    {
        // A disk that does not answer may keep a look from ending; the next ones are not piled up behind it.
        if (Interlocked.Exchange(ref m_Looking, 1) == 1)
        {
            return;
        }

        try
        {
            if (m_File.SeemsTakenAway)
            {
                Interlocked.Exchange(ref m_Lost, 1);
            }
        }
        catch (Exception)
        {
            // On a thread of its own, an exception would end the game; the next look may do better.
        }
        finally
        {
            Volatile.Write(ref m_Looking, 0);
        }
    }
}
