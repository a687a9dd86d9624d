namespace Kelvra;

/// <summary>Reports a press and release that both fall on it, unless a drag began in between.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    public override void ClearListeners() => Clicked = null;

    private protected override void OnClick() => EngineLog.Guard($"A click on '{Object.Path}'", Clicked);
}
