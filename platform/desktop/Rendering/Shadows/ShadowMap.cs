/*
 * Renders a camera's sun shadows into depth textures in three layers, each built on the one below.
 * Update picks the frame, redraws the static layer only when its stamp or the frame changed,
 * copies it and adds resting casters when those changed, then adds the moving ones on every call.
 * An empty layer costs no copy, because the target below it is passed on instead. Bind hands the
 * result to a shader, so an Update must come first.
 */
namespace Kelvra.Desktop;

/// <summary>
/// The depths that the sun sees over one camera's view. Those of static meshes are kept from frame to frame, and so,
/// in a layer over them, are those of moving meshes that keep still for now.
/// </summary>
internal sealed class ShadowMap(Gpu gpu) : IDisposable
{
    private readonly RestingCasters m_Resting = new();
    private DepthTarget? m_Static;
    private DepthTarget? m_Rested;
    private DepthTarget? m_Whole;
    private DepthTarget? m_Latest;
    /// <summary>
    /// Either m_Static or m_Rested, whichever holds the static and resting depths together; it owns
    /// no target of its own, and neither does m_Latest.
    /// </summary>
    private DepthTarget? m_Base;
    private ShadowFrame m_Frame;
    private int? m_StaticStamp;
    private int? m_RestingStamp;

    public void Update(Camera camera, Bounds seen, Vector3 sunDirection, float texels, ShadowCasters casters)
    {
        var sunView = ShadowFrame.ViewOfSun(sunDirection, camera.Object.Up);
        var needed = ShadowFrame.Needed(camera, seen, sunView);
        // The default frame of the first call has a zero SunView, so its rows differ from a real
        // rotation's by a length of 1 each, 3 in all against a limit of 0.0001, and a frame is
        // made.
        if (!m_Frame.Serves(needed, sunView, texels))
        {
            m_Frame = ShadowFrame.Around(needed, sunView, texels);
            m_StaticStamp = null;
        }

        var (width, height) = (m_Frame.Width, m_Frame.Height);
        // The three targets are made together at one size, so checking m_Static's size is enough.
        // Sides are multiples of 64, so a new frame often fits the old textures.
        if (m_Static is null || m_Rested is null || m_Whole is null || m_Static.Width != width || m_Static.Height != height)
        {
            Dispose();
            m_Static = new DepthTarget(gpu, width, height);
            m_Rested = new DepthTarget(gpu, width, height);
            m_Whole = new DepthTarget(gpu, width, height);
            m_StaticStamp = null;
        }

        m_Resting.Update(casters.Items);
        int stamp = casters.StampOfStatic();
        // A null stamp differs from any number, which forces the redraw. Clearing the resting
        // stamp here makes the layer above be copied anew from the changed static depths.
        if (stamp != m_StaticStamp)
        {
            (m_StaticStamp, m_RestingStamp) = (stamp, null);
            gpu.DrawInto(m_Static.Framebuffer, width, height);
            gpu.ClearDepth();
            // The result is ignored: with no static casters the cleared map must still stand as
            // the base.
            casters.Choose(CasterLayer.Static, m_Frame.ViewProjection, m_Resting);
            casters.Draw(m_Frame.ViewProjection);
        }

        if (m_Resting.Stamp != m_RestingStamp)
        {
            m_RestingStamp = m_Resting.Stamp;
            m_Base = Layer(casters, CasterLayer.Resting, m_Static, m_Rested);
        }

        m_Latest = Layer(casters, CasterLayer.Moving, m_Base!, m_Whole);
    }

    /// <summary>The depths below with those of a layer of casters, or those below alone when the layer is empty.</summary>
    private DepthTarget Layer(ShadowCasters casters, CasterLayer layer, DepthTarget below, DepthTarget target)
    {
        if (!casters.Choose(layer, m_Frame.ViewProjection, m_Resting))
        {
            return below;
        }

        var (width, height) = (m_Frame.Width, m_Frame.Height);
        gpu.Copy(below.Framebuffer, target.Framebuffer, width, height, ClearBufferMask.DepthBufferBit);
        gpu.DrawInto(target.Framebuffer, width, height);
        casters.Draw(m_Frame.ViewProjection);
        return target;
    }

    public void Bind(ShaderProgram shader)
    {
        // Clip space runs from -1 to 1 and texture space from 0 to 1: -1 becomes 0, and 1 becomes
        // 1.
        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        gpu.Gl.BindTexture(TextureTarget.Texture2D, m_Latest!.Texture);
        shader.Set("worldToShadow", m_Frame.ViewProjection * clipToTexture);
        shader.Set("shadowTexel", Vector2.One / new Vector2(m_Frame.Width, m_Frame.Height));
        shader.Set("worldTexel", m_Frame.Texel);
    }

    public void Dispose()
    {
        m_Static?.Dispose();
        m_Rested?.Dispose();
        m_Whole?.Dispose();
    }
}
