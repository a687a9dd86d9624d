/*
 * Gives callers one static entry to GameFrameLog, with a plain and a formatted overload for each
 * level.
 */
using GameFrame;

namespace KelvraGameFrame;

/// <summary>The log of the game and the components: Debug writes nothing, and Fatal throws under the default helper.</summary>
public static class Log
{
    /// <summary>
    /// The body is empty, but a caller's arguments are still evaluated, so costly ones are still
    /// paid for.
    /// </summary>
    public static void Debug(object? message)
    {
    }

    public static void Debug(string format, params ReadOnlySpan<object?> args)
    {
    }

    public static void Info(object? message) => GameFrameLog.Info(message);

    /// <summary>
    /// A lone string binds here and not to the object overload, because string is the closer match;
    /// it is then passed as a format without arguments.
    /// </summary>
    public static void Info(string format, params ReadOnlySpan<object?> args) => GameFrameLog.Info(format, args);

    public static void Warning(object? message) => GameFrameLog.Warning(message);

    public static void Warning(string format, params ReadOnlySpan<object?> args) => GameFrameLog.Warning(format, args);

    public static void Error(object? message) => GameFrameLog.Error(message);

    public static void Error(string format, params ReadOnlySpan<object?> args) => GameFrameLog.Error(format, args);

    /// <summary>
    /// Code after this call runs only if the installed log helper returns.
    /// </summary>
    public static void Fatal(object? message) => GameFrameLog.Fatal(message);

    public static void Fatal(string format, params ReadOnlySpan<object?> args) => GameFrameLog.Fatal(format, args);
}
