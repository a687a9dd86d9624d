namespace Kelvra;

/// <summary>What a finger did in one frame.</summary>
public enum FingerPhase { Began, Moved, Still, Ended, Cancelled }

/// <summary>A finger on a handheld device's screen, in pixels from the bottom left.</summary>
public readonly record struct Finger(Vector2 Position, FingerPhase Phase);
