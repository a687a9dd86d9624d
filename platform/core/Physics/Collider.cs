namespace Kelvra;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>A solid shape that rays hit and that agents walk around, by the layer of its object.</summary>
public abstract class Collider : Behaviour
{
    public Vector3 Center { get; set; }

    /// <summary>In world space; also known while the collider is off.</summary>
    public Bounds Bounds => Bounds.Around(Center, LocalSize).Transformed(Object.WorldMatrix);

    private protected abstract Vector3 LocalSize { get; }

    /// <summary>Every running collider on those layers that the ray meets within its length, nearest first.</summary>
    public static List<RayHit> CastRay(Ray ray, float length, int layerMask = Layers.All)
    {
        List<RayHit> hits = [];
        foreach (var collider in Engine.Current.Active<Collider>())
        {
            if (collider.IsSolid(layerMask, out var toLocal))
            {
                var origin = Vector3.Transform(ray.Origin, toLocal) - collider.Center;
                float distance = collider.Enter(origin, Vector3.TransformNormal(ray.Direction, toLocal));
                if (distance <= length)
                {
                    hits.Add(new RayHit(collider, distance));
                }
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>On one of those layers, and not scaled to nothing.</summary>
    internal bool IsSolid(int layerMask, out Matrix4x4 toLocal)
    {
        toLocal = default;
        return Layers.Includes(layerMask, Object.Layer) && Matrix4x4.Invert(Object.WorldMatrix, out toLocal);
    }

    /// <summary>How far a spot on the ground lies outside the shape as seen from above; exact for upright shapes.</summary>
    internal float DistanceFromAbove(Vector2 spot, in Matrix4x4 toLocal)
    {
        var point = new Vector3(spot.X, Object.ToWorldPoint(Center).Y, spot.Y);
        var nearest = Object.ToWorldPoint(Nearest(Vector3.Transform(point, toLocal) - Center) + Center);
        return Vector2.Distance(nearest.XZ(), spot);
    }

    protected override void OnEnable() => Engine.Current.Active<Collider>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<Collider>().Remove(this);

    /// <summary>How many steps take a local ray into the centred shape: 0 from inside, NaN for a miss.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 step);

    private protected abstract Vector3 Nearest(Vector3 point);
}
