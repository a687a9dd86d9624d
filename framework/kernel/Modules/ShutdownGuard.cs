namespace GameFrame;

/// <summary>Logs a failed shutdown step, so that the steps after it still get to save and release what they hold.</summary>
internal static class ShutdownGuard
{
    public static void Run(object owner, Action shutdown)
    {
        try
        {
            shutdown();
        }
        catch (Exception exception)
        {
            GameFrameLog.Error("'{0}' Shutdown with exception '{1}'.", owner.GetType().FullName, exception);
        }
    }
}
