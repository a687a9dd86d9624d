namespace Kelvra;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Writes to the host's log, or to standard error while no engine runs.</summary>
public static class EngineLog
{
    public static void Write(LogLevel level, string message)
    {
        if (Engine.IsRunning)
        {
            Engine.Current.Host.Log(level, message);
        }
        else
        {
            ToConsole(level, message);
        }
    }

    public static void ToConsole(LogLevel level, string message) => Console.Error.WriteLine($"[{level}] {message}");

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(string what, Exception exception) => Error($"{what} threw {exception}");

    /// <summary>Runs a callback and logs what it throws, so that the frame goes on.</summary>
    public static void Guard(string what, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(what, exception);
        }
    }
}
