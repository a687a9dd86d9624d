namespace GameFrame;

/// <summary>A token that takes one listener off again.</summary>
public interface IUnRegister
{
    void UnRegister();
}

/// <summary>The token of a listener on a <see cref="BindableProperty{T}"/>; it works once.</summary>
public sealed class BindablePropertyUnRegister<T>(BindableProperty<T> property, Action<T> onValueChanged) : IUnRegister
{
    public BindableProperty<T>? BindableProperty { get; private set; } = property;

    public Action<T>? OnValueChanged { get; private set; } = onValueChanged;

    public void UnRegister()
    {
        BindableProperty?.UnRegister(OnValueChanged!);
        BindableProperty = null;
        OnValueChanged = null;
    }
}
