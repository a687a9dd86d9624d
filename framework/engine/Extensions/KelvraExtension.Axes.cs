/*
 * Changes one axis of a scene object's position, local position or local scale and leaves the
 * other two as they were. Each method reads the whole vector, alters one component and assigns the
 * vector back, so changing two axes takes two separate writes.
 */
namespace KelvraGameFrame;

public static partial class KelvraExtension
{
    /// <summary>
    /// The with expression copies the vector and replaces one component: a position of (1, 2, 3)
    /// set to X = 9 becomes (9, 2, 3).
    /// </summary>
    public static void SetPositionX(this SceneObject node, float newValue) =>
        node.Position = node.Position with { X = newValue };

    public static void SetPositionY(this SceneObject node, float newValue) =>
        node.Position = node.Position with { Y = newValue };

    public static void SetPositionZ(this SceneObject node, float newValue) =>
        node.Position = node.Position with { Z = newValue };

    /// <summary>
    /// The unit vector is zero on the other axes, so only X moves; a negative delta moves it back.
    /// </summary>
    public static void AddPositionX(this SceneObject node, float deltaValue) =>
        node.Position += Vector3.UnitX * deltaValue;

    public static void AddPositionY(this SceneObject node, float deltaValue) =>
        node.Position += Vector3.UnitY * deltaValue;

    public static void AddPositionZ(this SceneObject node, float deltaValue) =>
        node.Position += Vector3.UnitZ * deltaValue;

    /// <summary>
    /// Writes LocalPosition, so the value is measured from the parent and not in the scene.
    /// </summary>
    public static void SetLocalPositionX(this SceneObject node, float newValue) =>
        node.LocalPosition = node.LocalPosition with { X = newValue };

    public static void SetLocalPositionY(this SceneObject node, float newValue) =>
        node.LocalPosition = node.LocalPosition with { Y = newValue };

    public static void SetLocalPositionZ(this SceneObject node, float newValue) =>
        node.LocalPosition = node.LocalPosition with { Z = newValue };

    public static void AddLocalPositionX(this SceneObject node, float deltaValue) =>
        node.LocalPosition += Vector3.UnitX * deltaValue;

    public static void AddLocalPositionY(this SceneObject node, float deltaValue) =>
        node.LocalPosition += Vector3.UnitY * deltaValue;

    public static void AddLocalPositionZ(this SceneObject node, float deltaValue) =>
        node.LocalPosition += Vector3.UnitZ * deltaValue;

    /// <summary>
    /// The value replaces the scale on this axis, whatever it was before.
    /// </summary>
    public static void SetLocalScaleX(this SceneObject node, float newValue) =>
        node.LocalScale = node.LocalScale with { X = newValue };

    public static void SetLocalScaleY(this SceneObject node, float newValue) =>
        node.LocalScale = node.LocalScale with { Y = newValue };

    public static void SetLocalScaleZ(this SceneObject node, float newValue) =>
        node.LocalScale = node.LocalScale with { Z = newValue };

    /// <summary>
    /// The delta is added and not multiplied: a scale of 2 with a delta of 0.5 becomes 2.5, not 1.
    /// </summary>
    public static void AddLocalScaleX(this SceneObject node, float deltaValue) =>
        node.LocalScale += Vector3.UnitX * deltaValue;

    public static void AddLocalScaleY(this SceneObject node, float deltaValue) =>
        node.LocalScale += Vector3.UnitY * deltaValue;

    public static void AddLocalScaleZ(this SceneObject node, float deltaValue) =>
        node.LocalScale += Vector3.UnitZ * deltaValue;
}
