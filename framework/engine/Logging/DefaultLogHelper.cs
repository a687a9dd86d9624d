using GameFrame;

namespace KelvraGameFrame;

/// <summary>Writes to the engine's log, and turns a fatal entry into an exception.</summary>
public sealed class DefaultLogHelper : GameFrameLog.ILogHelper
{
    public void Log(GameFrameLogLevel level, object? message)
    {
        string text = message?.ToString() ?? "";
        switch (level)
        {
            case GameFrameLogLevel.Debug:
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
            default:
                throw new GameFrameException(text);
        }
    }
}
