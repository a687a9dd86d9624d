/*
 * Draws a frame in two rounds: first the cameras that fill textures, then those that draw to the
 * screen, so that the second round can show what the first made. Each round follows the cameras'
 * depth order, and a canvas pass without a camera ends the frame. The passes share one mesh list,
 * which is refilled for each camera, so one camera must be finished before the next begins. Shadow
 * maps and render targets are kept between frames and swept now and then.
 */
namespace Kelvra.Desktop;

/// <summary>Draws what the cameras of a running engine see.</summary>
internal sealed class Renderer
{
    private const int FramesBetweenSweeps = 60;
    /// <summary>
    /// Bounds on the picture size that a shadow map is matched to, so that a tiny view still gets
    /// usable shadows and a huge one stays affordable.
    /// </summary>
    private const float MinShadowPixels = 512 * 512;
    private const float MaxShadowPixels = 750 * 1334;

    private readonly Gpu m_Gpu;
    private readonly RenderQuality m_Quality;
    private readonly MeshList m_Meshes;
    private readonly MeshPass m_MeshPass;
    private readonly CanvasPass m_CanvasPass;
    private readonly ShadowCasters m_Casters;
    private readonly SilhouettePass m_Silhouettes;
    private readonly ProjectorPass m_Projectors;
    private readonly DeviceCache<Camera, ShadowMap> m_Shadows;
    private readonly DeviceCache<RenderTexture, RenderTarget> m_Targets;
    private readonly List<Camera> m_Cameras = [];
    private int m_Frames;

    public Renderer(Gpu gpu, RenderQuality quality)
    {
        (m_Gpu, m_Quality) = (gpu, quality);
        // The list and the targets must exist before the passes that are handed them.
        m_Meshes = new MeshList(gpu);
        m_MeshPass = new MeshPass(gpu, m_Meshes, quality);
        m_Casters = new ShadowCasters(gpu, m_Meshes);
        m_Shadows = new(_ => new ShadowMap(gpu));
        m_Targets = new(texture => RenderTarget.For(gpu, texture, quality.Samples));
        m_Silhouettes = new SilhouettePass(gpu, m_Meshes);
        m_Projectors = new ProjectorPass(gpu, m_Meshes, m_Targets);
        m_CanvasPass = new CanvasPass(gpu, m_Meshes, m_MeshPass, m_Targets);
        // For colours already multiplied by their alpha. This is set only once here, so a pass
        // that changes it must put it back, as the projector pass does.
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>The framebuffer has the engine's screen size.</summary>
    public void Draw(Engine engine, uint screen)
    {
        (m_Gpu.DrawCalls, m_Gpu.Triangles) = (0, 0);
        SortCameras(engine);
        m_Projectors.Prepare(engine);
        foreach (var camera in m_Cameras)
        {
            if (camera.Target is not { } texture)
            {
                continue;
            }

            var target = m_Targets[texture];
            if (camera.ReplacementShader is null)
            {
                DrawCamera(engine, camera, target.Framebuffer, camera.Background ?? Color.Clear);
            }
            else
            {
                DrawSilhouettes(engine, camera, target);
            }

            target.Resolve();
        }

        // The projectors' textures are complete only now, and the screen cameras are the next to
        // read them.
        m_Projectors.Shrink();
        bool blank = true;
        foreach (var camera in m_Cameras)
        {
            if (camera.Target is null)
            {
                // Only the first screen camera falls back to black; a later one without a
                // background draws over the picture so far.
                DrawCamera(engine, camera, screen, camera.Background ?? (blank ? Color.Black : null));
                blank = false;
            }
        }

        // Bound again because the last camera may have drawn into another framebuffer or at
        // another size.
        m_Gpu.DrawInto(screen, (int)engine.ScreenSize.X, (int)engine.ScreenSize.Y);
        if (blank)
        {
            m_Gpu.Clear(Color.Black);
        }

        m_CanvasPass.Draw(camera: null, screen, engine.ScreenSize);
        if (++m_Frames % FramesBetweenSweeps == 0)
        {
            FreeUnused();
        }
    }

    public void FreeUnused()
    {
        m_Meshes.FreeUnused();
        m_Shadows.FreeUnused();
        m_Targets.FreeUnused();
        m_CanvasPass.FreeUnused();
    }

    private void SortCameras(Engine engine)
    {
        m_Cameras.Clear();
        foreach (var camera in engine.Active<Camera>())
        {
            int place = m_Cameras.Count;
            // Moves past strictly greater depths only, so cameras of equal depth keep the engine's
            // order: depths 1, 0, 1 become 0, 1, 1 with the two ones unswapped.
            while (place > 0 && m_Cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            m_Cameras.Insert(place, camera);
        }
    }

    private void DrawCamera(Engine engine, Camera camera, uint framebuffer, Color? background)
    {
        m_Meshes.Gather(engine, camera.CullingMask);
        var size = camera.PixelSize;
        var viewProjection = camera.View * camera.Projection;
        var lighting = Lighting.OfScene;
        ShadowMap? shadows = null;
        // With nothing in view there is no shadow map, and the mesh pass uses its plain shader.
        if (m_MeshPass.Cull(viewProjection) is { } seen)
        {
            // At a detail of 2, a view of 1920 by 1080 is held to 1,000,500 pixels and gets
            // 2,001,000 texels.
            float texels = Math.Clamp(size.X * size.Y, MinShadowPixels, MaxShadowPixels) * m_Quality.ShadowDetail;
            shadows = m_Shadows[camera];
            shadows.Update(camera, seen, lighting.Direction, texels, m_Casters);
        }

        // Comes after the shadow update, so that the camera's own framebuffer and size are in
        // force for the drawing below.
        m_Gpu.DrawInto(framebuffer, (int)size.X, (int)size.Y);
        if (background is { } color)
        {
            m_Gpu.Clear(color);
        }
        else if (shadows is not null)
        {
            // Keeps the earlier cameras' colours but forgets their depths, which could otherwise
            // hide this camera's meshes.
            m_Gpu.ClearDepth();
        }

        m_MeshPass.Draw(viewProjection, lighting, shadows, m_Projectors.IsIdle ? null : m_Projectors);
        m_CanvasPass.Draw(camera, framebuffer, size);
    }

    /// <summary>Neither lit nor shaded, and with no canvases: only the shapes, in the colours of the camera's shader.</summary>
    private void DrawSilhouettes(Engine engine, Camera camera, RenderTarget target)
    {
        // Replaces the list's contents, and needs no Cull, as the silhouette pass tests each item
        // against the view itself.
        m_Meshes.Gather(engine, camera.CullingMask);
        m_Gpu.DrawInto(target.Framebuffer, target.Width, target.Height);
        m_Gpu.Clear(camera.Background ?? Color.Clear);
        m_Silhouettes.Draw(camera, target.HasDepth);
    }
}
