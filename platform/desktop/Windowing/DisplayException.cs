namespace Kelvra.Desktop;

/// <summary>This machine cannot show a window; the message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
