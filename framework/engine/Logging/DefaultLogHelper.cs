/*
 * Turns each message into text and picks the engine's log method by its level, with a null message
 * logged as an empty line.
 */
using GameFrame;

namespace KelvraGameFrame;

/// <summary>Forwards to the engine's log, except that Fatal throws.</summary>
public sealed class DefaultLogHelper : GameFrameLog.ILogHelper
{
    public void Log(GameFrameLogLevel level, object? message)
    {
        string text = message?.ToString() ?? "";
        switch (level)
        {
            case GameFrameLogLevel.Debug:
                // The engine's Info also carries debug messages, told apart by the colour tag.
                EngineLog.Info($"<color=#888888>{text}</color>");
                break;
            case GameFrameLogLevel.Info:
                EngineLog.Info(text);
                break;
            case GameFrameLogLevel.Warning:
                EngineLog.Warning(text);
                break;
            case GameFrameLogLevel.Error:
                EngineLog.Error(text);
                break;
            // Takes Fatal and also any level not listed above, so a new level throws until it gets
            // its own case.
            default:
                throw new GameFrameException(text);
        }
    }
}
