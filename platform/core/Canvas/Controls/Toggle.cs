namespace Kelvra;

/// <summary>A switch that each click flips. Below a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised with the new value, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            EngineLog.Guard("A toggle's listener", () => Changed?.Invoke(value));
        }
    }

    internal ToggleGroup? Group => Object?.GetInParent<ToggleGroup>();

    public override void ClearListeners() => Changed = null;

    private protected override void OnClick() => IsOn = !IsOn || Group is not null;
}

/// <summary>Keeps at most one of the toggles below it on; a click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Object.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
            {
                toggle.IsOn = false;
            }
        }
    }
}
