/*
 * Passes log entries, each with its level, to one static helper shared by the whole kernel. The
 * object overloads hand their message over as it is, while the string overloads go through Write,
 * which fills in the arguments first. GameFrameEntry.Shutdown removes the helper only after the
 * modules are down, so their failures can still be logged.
 */
namespace GameFrame;

public enum GameFrameLogLevel : byte { Debug, Info, Warning, Error, Fatal }

/// <summary>The kernel's log, silent while it has no helper. A text without arguments is never treated as a format.</summary>
public static class GameFrameLog
{
    private static ILogHelper? s_LogHelper;

    /// <summary>Where log entries go.</summary>
    public interface ILogHelper
    {
        void Log(GameFrameLogLevel level, object? message);
    }

    public static void SetLogHelper(ILogHelper? logHelper) => s_LogHelper = logHelper;

    public static void Debug(object? message) => s_LogHelper?.Log(GameFrameLogLevel.Debug, message);

    /// <summary>
    /// A lone string binds here rather than to the object form, string being the closer match, and
    /// Write then gets no arguments.
    /// </summary>
    public static void Debug(string format, params ReadOnlySpan<object?> args) => Write(GameFrameLogLevel.Debug, format, args);

    public static void Info(object? message) => s_LogHelper?.Log(GameFrameLogLevel.Info, message);

    public static void Info(string format, params ReadOnlySpan<object?> args) => Write(GameFrameLogLevel.Info, format, args);

    public static void Warning(object? message) => s_LogHelper?.Log(GameFrameLogLevel.Warning, message);

    public static void Warning(string format, params ReadOnlySpan<object?> args) =>
        Write(GameFrameLogLevel.Warning, format, args);

    public static void Error(object? message) => s_LogHelper?.Log(GameFrameLogLevel.Error, message);

    public static void Error(string format, params ReadOnlySpan<object?> args) => Write(GameFrameLogLevel.Error, format, args);

    public static void Fatal(object? message) => s_LogHelper?.Log(GameFrameLogLevel.Fatal, message);

    public static void Fatal(string format, params ReadOnlySpan<object?> args) => Write(GameFrameLogLevel.Fatal, format, args);

    /// <summary>
    /// Without a helper the null check skips the formatting as well. With no arguments, a text
    /// holding "{0}" or a single brace goes out unchanged instead of being parsed.
    /// </summary>
    private static void Write(GameFrameLogLevel level, string format, ReadOnlySpan<object?> args) =>
        s_LogHelper?.Log(level, args.IsEmpty ? format : Utility.Text.Format(format, args));
}
