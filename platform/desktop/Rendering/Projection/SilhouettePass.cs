namespace Kelvra.Desktop;

/// <summary>Draws the meshes of a list in the flat colours that a camera's replacement shader gives their materials.</summary>
internal sealed class SilhouettePass(Gpu gpu, MeshList list)
{
    private readonly ShaderProgram m_Shader = new(gpu.Gl, "silhouette");
    private readonly MeshBatch m_Batch = new(gpu, list);

    /// <summary>Into the bound framebuffer; without a depth buffer, later colours lie over earlier ones.</summary>
    public void Draw(Camera camera, bool hasDepth)
    {
        var shader = camera.ReplacementShader!;
        var viewProjection = camera.View * camera.Projection;
        var view = new Frustum(viewProjection);
        var gl = gpu.Gl;
        m_Shader.Use();
        m_Shader.Set("viewProjection", viewProjection);
        gpu.Set(EnableCap.DepthTest, hasDepth);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);

        // A silhouette is the same from either side.
        gl.Disable(EnableCap.CullFace);
        var items = list.Items;
        for (int fill = 0; fill < shader.Fills.Count; fill++)
        {
            for (int i = 0; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (item.View is { } mesh && view.Touches(item.Bounds) && shader.FillOf(mesh.Material, camera.ReplacementTag) == fill)
                {
                    m_Batch.Add(i);
                }
            }

            m_Shader.Set("fill", shader.Fills[fill].Fill.ToVector());
            m_Batch.Flush(view);
        }
    }
}
