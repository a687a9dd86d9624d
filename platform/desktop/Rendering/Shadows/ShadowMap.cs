namespace Kelvra.Desktop;

/// <summary>The depths that the sun sees over one camera's view. Those of static meshes are kept from frame to frame.</summary>
internal sealed class ShadowMap(Gpu gpu) : IDisposable
{
    private DepthTarget? m_Static;
    private DepthTarget? m_Whole;
    private DepthTarget? m_Latest;
    private ShadowFrame m_Frame;
    private int? m_StaticStamp;

    public void Update(Camera camera, Bounds seen, Vector3 sunDirection, float texels, ShadowCasters casters)
    {
        var sunView = ShadowFrame.ViewOfSun(sunDirection, camera.Object.Up);
        var needed = ShadowFrame.Needed(camera, seen, sunView);
        if (!m_Frame.Serves(needed, sunView, texels))
        {
            m_Frame = ShadowFrame.Around(needed, sunView, texels);
            m_StaticStamp = null;
        }

        var (width, height) = (m_Frame.Width, m_Frame.Height);
        if (m_Static is null || m_Whole is null || m_Static.Width != width || m_Static.Height != height)
        {
            Dispose();
            m_Static = new DepthTarget(gpu, width, height);
            m_Whole = new DepthTarget(gpu, width, height);
        }

        m_Latest = m_Static;
        int stamp = casters.StampOfStatic();
        if (stamp != m_StaticStamp)
        {
            m_StaticStamp = stamp;
            gpu.DrawInto(m_Static.Framebuffer, width, height);
            gpu.ClearDepth();
            casters.Choose(ShadowKind.Static, m_Frame.ViewProjection);
            casters.Draw(m_Frame.ViewProjection);
        }

        if (casters.Choose(ShadowKind.Moving, m_Frame.ViewProjection))
        {
            m_Latest = m_Whole;
            gpu.Copy(m_Static.Framebuffer, m_Whole.Framebuffer, width, height, ClearBufferMask.DepthBufferBit);
            gpu.DrawInto(m_Whole.Framebuffer, width, height);
            casters.Draw(m_Frame.ViewProjection);
        }
    }

    public void Bind(ShaderProgram shader)
    {
        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        gpu.Gl.BindTexture(TextureTarget.Texture2D, m_Latest!.Texture);
        shader.Set("worldToShadow", m_Frame.ViewProjection * clipToTexture);
        shader.Set("shadowTexel", Vector2.One / new Vector2(m_Frame.Width, m_Frame.Height));
        shader.Set("worldTexel", m_Frame.Texel);
    }

    public void Dispose()
    {
        m_Static?.Dispose();
        m_Whole?.Dispose();
    }
}
