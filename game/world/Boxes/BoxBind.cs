namespace Tarqoon;

/// <summary>The view of every kind of box.</summary>
public sealed class BoxBind : BindMonBehaviour
{
    /// <summary>Played when a seat's box is opened.</summary>
    public ShowEffectComponent? UnlockEffct;
}
