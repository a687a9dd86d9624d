namespace Kelvra.Desktop;

/// <summary>Draws the meshes of a list as the sun sees them.</summary>
internal sealed class ShadowCasters(Gpu gpu, MeshList list)
{
    private readonly ShaderProgram m_Shader = new(gpu.Gl, "shadow");
    private readonly MeshBatch m_Batch = new(gpu, list);
    private readonly MergedCasters m_Merged = new(gpu);
    private Frustum m_View;

    public ReadOnlySpan<MeshItem> Items => list.Items;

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
    /// <param name="resting">Which of the casters that may move keep still; they are drawn apart from the others.</param>
    public bool Choose(CasterLayer layer, in Matrix4x4 viewProjection, RestingCasters resting)
    {
        var frustum = m_View = new Frustum(viewProjection, openTowardsViewer: true);
        var items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (LayerOf(item, i, resting) == layer && frustum.Touches(item.Bounds)
                && !(layer != CasterLayer.Static && m_Merged.TryAdd(item)))
            {
                m_Batch.Add(i);
            }
        }

        return !m_Batch.IsEmpty || !m_Merged.IsEmpty;
    }

    private static CasterLayer? LayerOf(in MeshItem item, int index, RestingCasters resting) => item.Shadow switch
    {
        ShadowKind.Static => CasterLayer.Static,
        ShadowKind.Moving => resting.IsResting(index) ? CasterLayer.Resting : CasterLayer.Moving,
        _ => null,
    };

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
        m_Batch.Flush(m_View);
        m_Merged.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}

/// <summary>The casters of a shadow map by how often their depths must be drawn anew.</summary>
internal enum CasterLayer { Static, Resting, Moving }
