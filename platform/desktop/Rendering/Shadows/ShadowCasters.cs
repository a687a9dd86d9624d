namespace Kelvra.Desktop;

/// <summary>Draws the meshes of a list as the sun sees them.</summary>
internal sealed class ShadowCasters(Gpu gpu, MeshList list)
{
    private readonly ShaderProgram m_Shader = new(gpu.Gl, "shadow");
    private readonly MeshBatch m_Batch = new(gpu, list);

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
            if (items[i].Shadow == kind && frustum.Touches(items[i].Bounds))
            {
                m_Batch.Add(i);
            }
        }

        return !m_Batch.IsEmpty;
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
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
