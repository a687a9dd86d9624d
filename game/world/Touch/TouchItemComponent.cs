namespace Tarqoon;

/// <summary>What a tap on a target offers.</summary>
[Flags]
public enum TouchType
{
    None = 0,
    ShowUnlockFactory = 1,
    ShowFactoryInfo = 2,
    UnlockHire = 4,
    UnlockProduceSeat = 8,
    GetTip = 16,
}

/// <summary>Marks a world object that owns tap targets.</summary>
public interface ITouchItemInterface;

/// <summary>Makes the collider on its object tappable.</summary>
public sealed class TouchItemComponent : Behaviour
{
    public TouchType touchType;

    /// <summary>Of several targets under one tap, the highest wins.</summary>
    public int SortID;

    /// <summary>Set by the owner at run time, so that it can tell its own taps from others'.</summary>
    public ITouchItemInterface? SendTarget { get; set; }

    protected override void OnCreate() => Object.Layer = Layers.Of(ConstClassValue.TouchTag);
}
