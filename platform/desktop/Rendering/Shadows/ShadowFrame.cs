namespace Kelvra.Desktop;

/// <summary>
/// The box of the sun's view that a shadow map covers. It is cut wider than the camera needs, so that it lasts through
/// a pan, and lies on a grid of whole texels, so that shadows don't crawl when the next one takes over.
/// </summary>
internal readonly record struct ShadowFrame(Matrix4x4 SunView, Bounds Box, float Texel, int Width, int Height)
{
    private const float Margin = 1.2f;
    private const float TexelStep = 1.15f;
    private const int MaxSide = 4096;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 ViewProjection =>
        SunView * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

    /// <summary>Turned about the light to match the camera, which wastes the fewest texels.</summary>
    public static Matrix4x4 ViewOfSun(Vector3 direction, Vector3 cameraUp)
    {
        var along = cameraUp.WithY(0).Normalized() is var flat && flat != Vector3.Zero ? flat : Vector3.UnitZ;
        return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, MathF.Abs(direction.Y) > 0.05f ? along : Vector3.UnitY);
    }

    /// <summary>The part of <paramref name="seen"/> that the camera shows, in the sun's view.</summary>
    public static Bounds Needed(Camera camera, Bounds seen, in Matrix4x4 sunView)
    {
        Bounds? shown = null;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenToRay(camera.PixelSize * new Vector2(corner & 1, corner >> 1));
            foreach (float height in (ReadOnlySpan<float>)[seen.Min.Y, seen.Max.Y])
            {
                float distance = ray.Direction.Y < -0.01f ? (height - ray.Origin.Y) / ray.Direction.Y
                    : height == seen.Min.Y ? 0 : camera.Far;
                var point = Vector3.Transform(ray.At(Math.Clamp(distance, 0, camera.Far)), sunView);
                shown = shown?.Including(point) ?? new Bounds(point, point);
            }
        }

        var all = seen.Transformed(sunView);
        var min = Vector3.Max(shown!.Value.Min, all.Min);
        return new Bounds(min, Vector3.Max(Vector3.Min(shown.Value.Max, all.Max), min + Vector3.One));
    }

    public static ShadowFrame Around(Bounds needed, in Matrix4x4 sunView, float texels)
    {
        var size = needed.Size * Margin;
        float texel = MathF.Pow(TexelStep, MathF.Ceiling(MathF.Log(IdealTexel(needed, texels), TexelStep)));
        int width = Side(size.X / texel);
        int height = Side(size.Y / texel);
        var center = Vector3.Round(needed.Center / texel) * texel;
        var box = Bounds.Around(center, new Vector3(width * texel, height * texel, size.Z * 2));
        return new ShadowFrame(sunView, box, texel, width, height);
    }

    /// <summary>True while it holds all that is needed and is about as fine as a new one would be.</summary>
    public bool Serves(Bounds needed, in Matrix4x4 sunView, float texels) =>
        (SunView - sunView) is var turn && turn.X.Length() + turn.Y.Length() + turn.Z.Length() < 1e-4f
        && Box.Including(needed) == Box
        && Texel < IdealTexel(needed, texels) * TexelStep * TexelStep;

    private static float IdealTexel(Bounds needed, float texels)
    {
        var size = needed.Size * Margin;
        return MathF.Max(MathF.Sqrt(size.X * size.Y / texels), MathF.Max(size.X, size.Y) / MaxSide);
    }

    private static int Side(float texels) => (int)MathF.Ceiling(texels / 64) * 64;
}
