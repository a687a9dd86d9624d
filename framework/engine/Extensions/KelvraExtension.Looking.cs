/*
 * Works out rotations that face a point. LookAt2D turns the node itself and ignores height, while
 * the GetLookTarget overloads only return a rotation, and those that take a node end in the static
 * one.
 */
namespace KelvraGameFrame;

public static partial class KelvraExtension
{
    /// <summary>Turns about the vertical to face a point (x, z) of the ground plane.</summary>
    public static void LookAt2D(this SceneObject node, Vector2 lookAtPoint2D)
    {
        var direction = lookAtPoint2D - node.Position.ToVector2();
        // Directly above or below the point there is no direction to normalise, so the rotation is
        // kept.
        if (direction != Vector2.Zero)
        {
            node.Rotation = Rotations.LookAlong(direction.ToVector3().Normalized());
        }
    }

    public static Quaternion GetLookTarget(
        this SceneObject node, SceneObject target, Vector3? selfDirection = null, Vector3? up = null) =>
        GetLookTarget(node.Position, target.Position, selfDirection, up);

    public static Quaternion GetLookTarget(
        this SceneObject node, Vector3 target, Vector3? selfDirection = null, Vector3? up = null) =>
        GetLookTarget(node.Position, target, selfDirection, up);

    /// <summary>The rotation that points one of an object's own axes (forward unless given) from start to target.</summary>
    public static Quaternion GetLookTarget(Vector3 start, Vector3 target, Vector3? selfDirection = null, Vector3? up = null)
    {
        var direction = target - start;
        // The limit is so small that in practice only coinciding points get the identity.
        if (Vector3.LessThanAll(Vector3.Abs(direction), new Vector3(8 * float.Epsilon)))
        {
            return Quaternion.Identity;
        }

        var look = Rotations.LookAlong(direction, up ?? Vector3.UnitY);
        // The extra turn first brings the chosen axis onto forward: for (1, 0, 0), -90 degrees
        // about Y takes X to Z, which look then aims at the target. Only these exact unit axes
        // match; null or a slanted axis counts as forward.
        return selfDirection switch
        {
            { X: 0, Y: 0, Z: -1 } => look * Rotations.About(Vector3.UnitY, 180),
            { X: 0, Y: 1, Z: 0 } => look * Rotations.About(Vector3.UnitX, 90),
            { X: 0, Y: -1, Z: 0 } => look * Rotations.About(Vector3.UnitX, -90),
            { X: -1, Y: 0, Z: 0 } => look * Rotations.About(Vector3.UnitY, 90),
            { X: 1, Y: 0, Z: 0 } => look * Rotations.About(Vector3.UnitY, -90),
            _ => look,
        };
    }
}
