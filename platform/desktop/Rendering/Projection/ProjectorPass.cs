namespace Kelvra.Desktop;

/// <summary>
/// Lays each running projector's texture over the solid meshes of a list that lie in its box, on a layer that it does
/// not ignore, by multiplying it into what the mesh pass drew there.
/// </summary>
internal sealed class ProjectorPass(Gpu gpu, MeshList list, DeviceCache<RenderTexture, RenderTarget> targets)
{
    /// <summary>Enough that a blurred edge shows no steps on either kind of device.</summary>
    private const int Taps = 16;

    /// <summary>The mesh shader's shadow map keeps the first unit.</summary>
    private const int CoverUnit = 1;

    private readonly ShaderProgram m_Shader = new(gpu.Gl, "projector", $"#define TAPS {Taps}");
    private readonly MeshBatch m_Batch = new(gpu, list);
    private readonly List<(Projector Projector, RenderTarget Cover)> m_Projectors = [];
    private uint m_Sampler;

    /// <summary>Whether the frame has no projector with a texture to lay; then nothing here costs anything.</summary>
    public bool IsIdle => m_Projectors.Count == 0;

    /// <summary>Takes the frame's projectors, before any framebuffer is drawn into, as making a target binds its own.</summary>
    public void Prepare(Engine engine)
    {
        m_Projectors.Clear();
        var running = engine.Active<Projector>();
        if (running.Count == 0)
        {
            return;
        }

        foreach (var projector in running)
        {
            if (projector.Material.GetTexture(Material.ShadowTexture) is RenderTexture texture)
            {
                m_Projectors.Add((projector, targets[texture]));
            }
        }
    }

    /// <summary>
    /// Once the cameras have drawn into the textures: the blur reads them through smaller and smaller copies, as far as
    /// its taps lie apart, so that a wide soft edge shows no copies of the shape. The texture keeps its own filter.
    /// </summary>
    public void Shrink()
    {
        if (IsIdle)
        {
            return;
        }

        var gl = gpu.Gl;
        if (m_Sampler == 0)
        {
            m_Sampler = gl.GenSampler();
            gl.SamplerParameter(m_Sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapLinear);
            gl.SamplerParameter(m_Sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
            gl.SamplerParameter(m_Sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
            gl.SamplerParameter(m_Sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        }

        foreach (var (_, cover) in m_Projectors)
        {
            gl.BindTexture(TextureTarget.Texture2D, cover.Texture);
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    /// <summary>Over the solid meshes that were just drawn with this view, whose depths are in the framebuffer.</summary>
    public void Draw(in Matrix4x4 viewProjection, in Frustum view)
    {
        var gl = gpu.Gl;
        bool begun = false;
        foreach (var (projector, cover) in m_Projectors)
        {
            var worldToProjector = projector.ViewProjection;
            if (!Choose(projector, new Frustum(worldToProjector), view))
            {
                continue;
            }

            if (!begun)
            {
                Begin(viewProjection);
                begun = true;
            }

            var material = projector.Material;
            float softness = material.GetFloat(Material.ShadowSoftness);
            // A perspective projector softens by this much at one unit from itself.
            float height = projector.Orthographic ? projector.Size : MathF.Tan(float.DegreesToRadians(projector.FieldOfView) / 2);
            var halfExtent = new Vector2(projector.AspectRatio, 1) * height;
            m_Shader.Set("worldToProjector", worldToProjector);
            m_Shader.Set("towardsProjector", -projector.Object.Forward);
            var spread = new Vector2(softness) / (2 * halfExtent);

            // Sixteen taps over a disc lie about half its radius apart.
            float apart = spread.Y * cover.Height * 0.45f;
            m_Shader.Set("spread", spread);
            m_Shader.Set("detail", MathF.Max(0, MathF.Log2(MathF.Max(apart, 1))));
            m_Shader.Set("darkest", material.Tint.ToVector());
            gl.ActiveTexture(TextureUnit.Texture0 + CoverUnit);
            gl.BindTexture(TextureTarget.Texture2D, cover.Texture);
            gl.ActiveTexture(TextureUnit.Texture0);
            m_Batch.Flush(view);
        }

        if (begun)
        {
            gl.BindSampler(CoverUnit, 0);
            gl.Disable(EnableCap.PolygonOffsetFill);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    private bool Choose(Projector projector, in Frustum box, in Frustum view)
    {
        var items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.View is { } mesh && !item.IsSeeThrough && !Layers.Includes(projector.IgnoreLayers, mesh.Object.Layer)
                && box.Touches(item.Bounds) && view.Touches(item.Bounds))
            {
                m_Batch.Add(i);
            }
        }

        return !m_Batch.IsEmpty;
    }

    private void Begin(in Matrix4x4 viewProjection)
    {
        var gl = gpu.Gl;
        m_Shader.Use();
        m_Shader.Set("viewProjection", viewProjection);
        m_Shader.Set("cover", CoverUnit);
        gpu.Gl.BindSampler(CoverUnit, m_Sampler);

        // Pulled a little towards the viewer, so that the coat wins the depth test against the surface under it.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -1);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        gl.DepthMask(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
    }
}
