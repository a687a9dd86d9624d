using Kelvra.Desktop;
using Tarqoon.Tools.Gallery;

namespace Tarqoon.Tests.Views;

/// <summary>The gallery's worker on a bumpy meadow, drawn by the real renderer with its blob shadow and without.</summary>
public sealed class ProjectionComponentTests : IDisposable
{
    /// <summary>About two world units around the feet, as the camera sees them.</summary>
    private const float AroundFeet = 34;

    private readonly OffscreenRenderer m_Renderer = new();
    private readonly Studio m_Studio = new(new Vector2(320, 320), new AssetCatalog());
    private readonly ShadowedFigure m_Scene;

    public ProjectionComponentTests()
    {
        m_Scene = new ShadowedFigure(m_Studio);
        m_Studio.Run(0.1f);
        m_Studio.LookAt(new Vector3(3, 2, 0), 9);
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Studio.Dispose();
    }

    [WindowFact]
    public void ItSetsUpItsTextureProjectorAndCameraAsTold()
    {
        var component = m_Scene.Shadows;
        var texture = component.ShadowTexture!;
        var projector = component.Object.Require<Projector>();
        var camera = component.Object.Require<Camera>();

        Assert.Equal(
            (2048, 2048, RenderTextureFormat.R8, false, "ShadowRT", (int?)1, FilterMode.Bilinear, WrapMode.Clamp),
            (texture.Width, texture.Height, texture.Format, texture.DepthBuffer, texture.Name, texture.AntiAliasing, texture.Filter, texture.Wrap));
        Assert.Equal(
            (true, 23f, component.mLayerIgnoreReceiver, (Texture)texture),
            (projector.Orthographic, projector.Size, projector.IgnoreLayers, projector.Material.GetTexture("_ShadowTex")));
        Assert.Equal(
            (new Color(0, 0, 0, 1), true, 23f, -100f, projector.Near, projector.Far, texture, component.mLayerCaster),
            (camera.Background!.Value, camera.Orthographic, camera.Size, camera.Depth, camera.Near, camera.Far, camera.Target, camera.CullingMask));
        Assert.Equal((component.replaceshader, "RenderType"), (camera.ReplacementShader, camera.ReplacementTag));
    }

    [WindowFact]
    public void TheBlobDarkensTheGroundUnderTheFigureFollowsItAndNeverFallsOnIt()
    {
        foreach (var feet in new[] { Vector2.Zero, new Vector2(6, 0) })
        {
            m_Scene.Place(feet);
            var figure = FigurePixels();
            var plain = Shot(shadows: false);
            var shadowed = Shot(shadows: true);

            // Its soles sink into the slope here and there, so only what stands clear of the ground is checked.
            var ankles = ScreenRow(m_Scene.Figure.Position + new Vector3(0, 0.8f, 0));
            var body = figure.Where(pixel => pixel.Y < ankles).ToList();
            Assert.InRange(body.Count, figure.Count * 0.8, figure.Count);

            var figureChanges = body.Where(pixel => Brightness(plain, pixel) != Brightness(shadowed, pixel)).ToList();
            Assert.True(figureChanges.Count == 0, $"The figure changed at {figureChanges.Count} of {body.Count} pixels.");

            var ground = GroundAround(m_Scene.Figure.Position, figure);
            double before = ground.Average(pixel => Brightness(plain, pixel));
            double after = ground.Average(pixel => Brightness(shadowed, pixel));
            Assert.True(after < before * 0.92, $"Under the figure at {feet}: {after} with the blob, {before} without.");

            // Where it stood before, or is about to stand, the ground is as it would be without a projector.
            var elsewhere = new Vector2(6, 0) - feet;
            var spot = new Vector3(elsewhere.X, ShadowedFigure.HeightAt(elsewhere), elsewhere.Y);
            Assert.All(GroundAround(spot, figure), pixel => Assert.Equal(Brightness(plain, pixel), Brightness(shadowed, pixel)));
        }
    }

    private PixelTexture Shot(bool shadows)
    {
        m_Scene.Shadows.Object.Require<Projector>().Enabled = shadows;
        m_Studio.Engine.Step(0);
        return m_Renderer.Capture(m_Studio.Engine);
    }

    /// <summary>Where the figure alone covers the sky, less a rim where its edge blends with what lies behind.</summary>
    private HashSet<(int X, int Y)> FigurePixels()
    {
        m_Scene.Ground.SetActive(false);
        var alone = Shot(shadows: false);
        m_Scene.Ground.SetActive(true);

        int sky = Brightness(alone, (0, 0));
        var covered = Pixels(alone).Where(pixel => Brightness(alone, pixel) != sky).ToHashSet();
        return [.. covered.Where(pixel => Neighbours(pixel, 2).All(covered.Contains))];
    }

    /// <summary>Pixels near a point on the ground that are well clear of the figure.</summary>
    private List<(int X, int Y)> GroundAround(Vector3 point, HashSet<(int X, int Y)> figure)
    {
        var centre = ((int)m_Studio.Camera.WorldToScreen(point).X, ScreenRow(point));
        var near = Neighbours(centre, (int)AroundFeet).Where(pixel => !Neighbours(pixel, 3).Any(figure.Contains)).ToList();
        Assert.True(near.Count > 200, $"Only {near.Count} pixels of ground show near {point}.");
        return near;
    }

    /// <summary>Counted from the top, as the picture's rows are.</summary>
    private int ScreenRow(Vector3 point) => (int)(m_Studio.Engine.ScreenSize.Y - m_Studio.Camera.WorldToScreen(point).Y);

    private static IEnumerable<(int X, int Y)> Pixels(PixelTexture picture) =>
        from y in Enumerable.Range(0, picture.Height) from x in Enumerable.Range(0, picture.Width) select (x, y);

    private static IEnumerable<(int X, int Y)> Neighbours((int X, int Y) pixel, int reach) =>
        from dy in Enumerable.Range(-reach, 2 * reach + 1)
        from dx in Enumerable.Range(-reach, 2 * reach + 1)
        where dx * dx + dy * dy <= reach * reach
        select (pixel.X + dx, pixel.Y + dy);

    /// <summary>The sum of red, green and blue, with the picture's top row first.</summary>
    private static int Brightness(PixelTexture picture, (int X, int Y) pixel)
    {
        int start = (pixel.Y * picture.Width + pixel.X) * 4;
        return picture.Pixels[start] + picture.Pixels[start + 1] + picture.Pixels[start + 2];
    }
}
