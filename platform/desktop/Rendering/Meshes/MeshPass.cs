namespace Kelvra.Desktop;

/// <summary>Draws the visible meshes of a list: the solid ones, then the see-through ones from back to front.</summary>
internal sealed class MeshPass(Gpu gpu, MeshList list, RenderQuality quality)
{
    private readonly ShaderProgram m_Shadowed = new(gpu.Gl, "mesh", FormattableString.Invariant(
        $"#define SHADOW_TAPS {quality.ShadowTaps}\n#define SHADOW_RADIUS {quality.ShadowRadius:F2}"));
    private readonly ShaderProgram m_Plain = new(gpu.Gl, "mesh");
    private readonly MeshBatch m_Solid = new(gpu, list);
    private readonly MeshBatch m_SeeThrough = new(gpu, list);
    private Frustum m_View;

    /// <summary>Chooses what the next <see cref="Draw"/> draws, and returns the box around it, if there is anything.</summary>
    public Bounds? Cull(in Matrix4x4 viewProjection)
    {
        var frustum = m_View = new Frustum(viewProjection);
        var items = list.Items;
        Bounds? seen = null;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!frustum.Touches(item.Bounds))
            {
                continue;
            }

            seen = seen?.Including(item.Bounds) ?? item.Bounds;
            if (item.IsSeeThrough)
            {
                // The farthest corner decides, so that a lake or a road comes before what lies on it.
                float distance = item.Bounds.Transformed(viewProjection).Max.Z;
                m_SeeThrough.Add(i, (long)(-distance * 1e6f) * items.Length + i);
            }
            else
            {
                m_Solid.Add(i);
            }
        }

        return seen;
    }

    /// <param name="projectors">Laid over the solid meshes, before the see-through ones are drawn over them.</param>
    public void Draw(in Matrix4x4 viewProjection, in Lighting lighting, ShadowMap? shadows, ProjectorPass? projectors = null)
    {
        var shader = shadows is null ? m_Plain : m_Shadowed;
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("toSun", -lighting.Direction);
        shader.Set("up", lighting.Up);
        shader.Set("light", lighting.Light.ToVector().AsVector3());
        shader.Set("shade", lighting.Shade.ToVector().AsVector3());
        shader.Set("bounce", lighting.Bounce.ToVector().AsVector3());
        shadows?.Bind(shader);

        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        Flush(m_Solid, solid: true);
        if (projectors is not null)
        {
            projectors.Draw(viewProjection, m_View);
            shader.Use();
        }

        Flush(m_SeeThrough, solid: false);
    }

    private void Flush(MeshBatch batch, bool solid)
    {
        gpu.Set(EnableCap.Blend, !solid);
        gpu.Gl.DepthMask(solid);
        batch.Flush(m_View);
    }
}
