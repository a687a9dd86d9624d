namespace Tarqoon;

/// <summary>A worker's carry points, tools and outfit models.</summary>
public sealed class ServeCharacterBind : BindMonBehaviour
{
    /// <summary>Where a load is carried.</summary>
    public SceneObject ItemParent = null!;

    /// <summary>Where it is carried in level flight.</summary>
    public SceneObject ItemParent2 = null!;

    /// <summary>Hidden in flight.</summary>
    public SceneObject shadow = null!;

    public SceneObject? ProgressShow;
    public Image? Progress;

    /// <summary>The tool on the way to a deposit.</summary>
    public SceneObject DigShowObj = null!;

    /// <summary>The tool at work.</summary>
    public SceneObject DigWorkObj = null!;

    /// <summary>The puffs that the walking clips set off.</summary>
    public ShowEffectComponent WalkEffect = null!;

    public SceneObject[] Dress1Types = [];
    public SceneObject[] Dress2Types = [];

    /// <summary>Each of these carries the effect that plays in flight.</summary>
    public SceneObject[] Dress3Types = [];
}
