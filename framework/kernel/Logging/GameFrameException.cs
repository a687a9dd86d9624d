namespace GameFrame;

/// <summary>An invalid argument or state in the framework.</summary>
public class GameFrameException : Exception
{
    public GameFrameException()
    {
    }

    public GameFrameException(string? message) : base(message)
    {
    }

    public GameFrameException(string? message, Exception? innerException) : base(message, innerException)
    {
    }
}
