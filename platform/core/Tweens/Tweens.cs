/*
 * Builds tweens and returns them, so that After, Hold, Eased or OnDone can be chained. Building
 * one also starts it, since the Tween constructor adds it to the engine's active set, which
 * StepAll walks. The world and local versions share a class and differ in a flag.
 */
namespace Kelvra;

/// <summary>Starts tweens on scene objects. They ease out unless told otherwise; jumps and punches run evenly.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 end, float seconds) =>
        new MoveTween(target, end, height: 0, local: false, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 end, float seconds) =>
        new MoveTween(target, end, height: 0, local: true, seconds);

    /// <summary>
    /// An even pace puts the top of the arc at half time, when the default OutQuad would already be
    /// at 0.75.
    /// </summary>
    public static Tween JumpTo(this SceneObject target, Vector3 end, float height, float seconds) =>
        new MoveTween(target, end, height, local: false, seconds).Eased(Easing.Linear);

    public static Tween JumpLocalTo(this SceneObject target, Vector3 end, float height, float seconds) =>
        new MoveTween(target, end, height, local: true, seconds).Eased(Easing.Linear);

    /// <summary>
    /// The points are copied into an array, so later changes to the caller's collection do not
    /// reach the tween.
    /// </summary>
    public static Tween FollowLocalPath(this SceneObject target, IEnumerable<Vector3> points, float seconds) =>
        new PathTween(target, [.. points], seconds);

    public static Tween TurnTo(this SceneObject target, Quaternion end, float seconds) =>
        new TurnTween(target, end, local: false, seconds);

    public static Tween TurnLocalTo(this SceneObject target, Quaternion end, float seconds) =>
        new TurnTween(target, end, local: true, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 end, float seconds) => new ScaleTween(target, end, seconds);

    public static Tween PunchScale(this SceneObject target, Vector3 amount, float seconds) =>
        new PunchTween(target, amount, seconds).Eased(Easing.Linear);
}
