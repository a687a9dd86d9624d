namespace Kelvra.Desktop;

/// <summary>Draws the meshes of a list as the sun sees them.</summary>
internal sealed class ShadowCasters(Gpu gpu, MeshList list)
{
    private readonly ShaderProgram m_Shader = new(gpu.Gl, "shadow");
    private readonly MeshBatch m_Batch = new(gpu, list);
    private readonly MergedCasters m_Merged = new(gpu);

    /// <summary>Changes when a static caster comes, goes, moves or changes its shape.</summary>
    public int StampOfStatic()
    {
        int stamp = 0;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Shadow == ShadowKind.Static)
            {
                stamp += HashCode.Combine(item.Mesh, item.Instance.X, item.Instance.Y, item.Instance.Z);
            }
        }

        return stamp;
    }

    /// <summary>Chooses what the next <see cref="Draw"/> draws; false when there is nothing.</summary>
    public bool Choose(ShadowKind kind, in Matrix4x4 viewProjection)
    {
        var frustum = new Frustum(viewProjection, openTowardsViewer: true);
        var items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Shadow == kind && frustum.Touches(item.Bounds) && !(kind == ShadowKind.Moving && m_Merged.TryAdd(item)))
            {
                m_Batch.Add(i);
            }
        }

        return !m_Batch.IsEmpty || !m_Merged.IsEmpty;
    }

    public void Draw(in Matrix4x4 viewProjection)
    {
        var gl = gpu.Gl;
        m_Shader.Use();
        m_Shader.Set("viewProjection", viewProjection);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        m_Batch.Flush();
        m_Merged.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
