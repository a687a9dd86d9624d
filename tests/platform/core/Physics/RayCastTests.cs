/*
 * Checks Collider.CastRay: the distance to a turned and scaled shape, and which colliders a ray
 * reports. BoxAt puts colliders on a shared TestStage, which Dispose ends after each test.
 */
namespace Tarqoon.Tests.Platform;

public sealed class RayCastTests : IDisposable
{
    private readonly TestStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData("box", 0, 0, -10, 0, 0, 1, 6f)]
    [InlineData("box", 1.5f, 0, -10, 0, 0, 1, null)]
    [InlineData("box", 0, 0, 10, 0, 0, 1, null)]
    [InlineData("box", 0, 0, 3, 0, 1, 0, 0f)]
    [InlineData("capsule", 0, 3, -10, 0, 0, 1, 8f)]
    [InlineData("capsule", 0, 10, 0, 0, -1, 0, 4f)]
    [InlineData("capsule", 0, 5.2f, -10, 0, 0, 1, 8.4f)]
    [InlineData("capsule", 0, 6.1f, -10, 0, 0, 1, null)]
    [InlineData("capsule", 0, 0, 10, 0, 0, 1, null)]
    public void RaysMeetTurnedAndScaledShapes(
        string shape, float x, float y, float z, float dx, float dy, float dz, float? expected)
    {
        var node = SceneObject.Create(shape);
        // Doubled and turned, the box reaches 4 along Z, so a ray from z = -10 meets it after 6.
        // The capsule's caps have radius 2 around y = 4: at y = 5.2 the half width is sqrt(4 -
        // 1.44) = 1.6, hence 8.4.
        node.LocalScale = new Vector3(2);
        node.Angles = new Vector3(0, 90, 0);
        node.Add<Collider>(shape == "box"
            ? new BoxCollider { Size = new(4, 1, 1) }
            : new CapsuleCollider { Radius = 1, Height = 6 });

        var hits = Collider.CastRay(new Ray(new(x, y, z), new(dx, dy, dz)), float.PositiveInfinity);

        // No hit, or more than one, counts as -1.
        Assert.Equal(expected ?? -1, hits is [var hit] ? hit.Distance : -1, 0.001f);
    }

    [Fact]
    public void OnlyRunningCollidersOnTheLayersAndWithinReachAreHitNearestFirst()
    {
        // The far box is added first, so the order of adding cannot pass for nearest first.
        var (far, near) = (BoxAt(20), BoxAt(10));
        BoxAt(40);
        BoxAt(12).Enabled = false;
        BoxAt(14).Object.Layer = Layers.Default;

        var hits = Collider.CastRay(new Ray(Vector3.Zero, Vector3.UnitZ), 30, 1 << Layers.UI);

        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
    }

    private Collider BoxAt(float z) =>
        m_Stage.Add(new SceneObject { Layer = Layers.UI }).Add(new BoxCollider { Center = new(0, 0, z) });
}
