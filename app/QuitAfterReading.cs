namespace Tarqoon.App;

/// <summary>Ends the program when its card is dismissed, or by itself, so that a refused start never hangs a script.</summary>
internal sealed class QuitAfterReading : Behaviour
{
    private const float ReadingSeconds = 8;

    protected override void OnStart() => CallLater(nameof(OnDestroy), ReadingSeconds);

    protected override void OnDestroy() => Engine.Current.Quit();
}
