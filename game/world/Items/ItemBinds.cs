namespace Tarqoon;

/// <summary>The view of a piece of raw material.</summary>
public sealed class RawMaterialBind : BindMonBehaviour;

/// <summary>The view of a piece of build material.</summary>
public sealed class BuildMaterialBind : BindMonBehaviour;

/// <summary>The view of a tip.</summary>
public sealed class TipBind : BindMonBehaviour
{
    /// <summary>The burst that answers a tap.</summary>
    public ShowEffectComponent TouchEffectParent = null!;

    public CustomLabel lb_text = null!;
}
