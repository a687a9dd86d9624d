namespace Kelvra;

/// <summary>The device's own dialog that asks the player to rate the game.</summary>
public interface IRatingPrompt
{
    void ShowRate();
}
