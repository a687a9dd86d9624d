namespace Tarqoon;

/// <summary>A production line: its locked and unlocked looks, its seats, and the anchors of its panel.</summary>
public sealed class ProduceBind : BindMonBehaviour
{
    public SceneObject Unlock = null!;
    public SceneObject Lock = null!;

    /// <summary>Where the panel and the red point hang while the line is locked.</summary>
    public SceneObject UILockParent = null!;

    /// <summary>Where they hang once it is unlocked.</summary>
    public SceneObject UILevelInfo = null!;

    public ShowEffectComponent UnlockEffect = null!;
    public ShowEffectComponent LevelEffect = null!;

    /// <summary>Its children are the seats, in order.</summary>
    public SceneObject ProduceSeatParent = null!;

    public int WorldID;
}
