namespace Tarqoon;

/// <summary>A record that the player unlocks by tapping its box in the world.</summary>
public interface IUnlockBoxInterface
{
    UnlockData UnlockData { get; }
}
