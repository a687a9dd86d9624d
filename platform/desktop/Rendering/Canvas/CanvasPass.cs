/*
 * Turns the batches of a CanvasDrawList into device calls, in list order, so that later batches
 * land over earlier ones. Draw fills the list, uploads its vertices and indices once, then walks
 * the batches: one with a texture becomes a range of indexed triangles, one without becomes models
 * sent through the mesh pass. Both kinds share the list's view projection and are cut to their
 * clip area by the scissor. The mesh pass changes device state, so BeginPictures runs before the
 * first batch and again after models.
 */
using System.Runtime.CompilerServices;

namespace Kelvra.Desktop;

/// <summary>Draws canvases, and the models inside them, back to front over what is in the framebuffer.</summary>
internal sealed class CanvasPass
{
    private readonly Gpu m_Gpu;
    private readonly MeshList m_Meshes;
    private readonly MeshPass m_MeshPass;
    /// <summary>
    /// Handed in by the creator, so FreeUnused here leaves it alone and frees only the pixel
    /// textures.
    /// </summary>
    private readonly DeviceCache<RenderTexture, RenderTarget> m_Targets;
    private readonly DeviceCache<PixelTexture, GpuTexture> m_Textures;
    private readonly CanvasDrawList m_List = new();
    private readonly ShaderProgram m_Shader;
    private readonly uint m_VertexArray;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    public CanvasPass(Gpu gpu, MeshList meshes, MeshPass meshPass, DeviceCache<RenderTexture, RenderTarget> targets)
    {
        (m_Gpu, m_Meshes, m_MeshPass, m_Targets) = (gpu, meshes, meshPass, targets);
        m_Textures = new(texture => new GpuTexture(gpu, texture.Width, texture.Height));
        m_Shader = new ShaderProgram(gpu.Gl, "canvas");
        m_VertexArray = gpu.NewVertexArray(vertexAttributes: 4);
        m_Vertices = gpu.Gl.GenBuffer();
        m_Indices = gpu.Gl.GenBuffer();

        // The offsets follow the fields of CanvasVertex: 12 bytes of position, 8 of two floats, 4
        // of colour, then two more floats at 24. They are recorded in the vertex array bound
        // above, against the buffer bound below.
        int stride = Unsafe.SizeOf<CanvasVertex>();
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gpu.FloatAttribute(0, 3, stride, 0);
        gpu.FloatAttribute(1, 2, stride, 12);
        gpu.ColorAttribute(2, stride, 20);
        gpu.FloatAttribute(3, 2, stride, 24);
    }

    public void FreeUnused() => m_Textures.FreeUnused();

    /// <summary>Draws the canvases of a camera or, with none, the overlays, into a framebuffer of that size.</summary>
    public void Draw(Camera? camera, uint framebuffer, Vector2 size)
    {
        m_List.Fill(camera);
        if (m_List.Batches.IsEmpty)
        {
            return;
        }

        // Making a target binds and clears it, which must not happen between two batches.
        foreach (var batch in m_List.Batches)
        {
            if (batch.Texture is RenderTexture texture)
            {
                _ = m_Targets[texture];
            }
        }

        // Comes after the loop above, since making a target leaves another framebuffer bound.
        m_Gpu.DrawInto(framebuffer, (int)size.X, (int)size.Y);
        // Bound before the fills because the index buffer binding is stored in the vertex array
        // that is current.
        m_Gpu.Gl.BindVertexArray(m_VertexArray);
        m_Gpu.Fill(BufferTargetARB.ArrayBuffer, m_Vertices, m_List.Vertices);
        m_Gpu.Fill(BufferTargetARB.ElementArrayBuffer, m_Indices, m_List.Indices);
        m_Gpu.Gl.Enable(EnableCap.ScissorTest);
        BeginPictures();
        foreach (var batch in m_List.Batches)
        {
            if (batch.Texture is null)
            {
                DrawModels(batch, camera?.Object.Rotation ?? Quaternion.Identity, size);
                // The models leave their own vertex array bound, and the next batch may be
                // pictures.
                BeginPictures();
            }
            else
            {
                DrawPictures(batch, size);
            }
        }

        m_Gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void BeginPictures()
    {
        m_Shader.Use();
        m_Shader.Set("viewProjection", m_List.ViewProjection);
        m_Gpu.Gl.BindVertexArray(m_VertexArray);
        m_Gpu.Gl.Enable(EnableCap.Blend);
        m_Gpu.Gl.Disable(EnableCap.DepthTest);
        m_Gpu.Gl.Disable(EnableCap.CullFace);
    }

    private void DrawPictures(CanvasBatch batch, Vector2 size)
    {
        if (batch.Texture is PixelTexture pixels)
        {
            m_Textures[pixels].Bind(pixels);
        }
        else if (batch.Texture is RenderTexture texture)
        {
            m_Gpu.Gl.BindTexture(TextureTarget.Texture2D, m_Targets[texture].Texture);
        }

        Clip(batch.Clip, size);
        // For pictures, First and Count are a range of indices; for models they are a range of the
        // list's Models.
        m_Gpu.Draw(batch.First, batch.Count);
    }

    private void DrawModels(CanvasBatch batch, Quaternion view, Vector2 size)
    {
        // Null means that no model is in view, so the depth clear and the draws are skipped.
        if (ChooseModels(batch, opacity: 1) is not { } seen)
        {
            return;
        }

        // Clearing only under the models spares a software renderer most of the screen.
        Clip(batch.Clip.Intersect(OnScreen(seen, size)), size);
        // The scissor limits this clear too. Without it, depth left by the scene or by earlier
        // models could hide these.
        m_Gpu.ClearDepth();
        if (batch.Opacity < 1)
        {
            // With their depth laid down first, fading models show only their front, not their insides.
            m_Gpu.Gl.ColorMask(false, false, false, false);
            m_MeshPass.Draw(m_List.ViewProjection, Lighting.Showcase(view), shadows: null);
            m_Gpu.Gl.ColorMask(true, true, true, true);
            // The first choice was opaque, for the depth alone; the list is now filled again with
            // the real opacity for the colours.
            ChooseModels(batch, batch.Opacity);
        }

        m_MeshPass.Draw(m_List.ViewProjection, Lighting.Showcase(view), shadows: null);
    }

    /// <summary>
    /// Replaces whatever the shared mesh list held, so the mesh pass's next draw shows just this
    /// batch. Returns the bounds that the cull reports.
    /// </summary>
    private Bounds? ChooseModels(CanvasBatch batch, float opacity)
    {
        m_Meshes.Clear();
        foreach (var model in m_List.Models.Slice(batch.First, batch.Count))
        {
            m_Meshes.Add(model, opacity);
        }

        return m_MeshPass.Cull(m_List.ViewProjection);
    }

    private Area OnScreen(Bounds bounds, Vector2 size)
    {
        // The fourth column gives a point's clip w. If its first three parts are zero, w is the
        // same everywhere and box corners map straight to the screen; otherwise the whole screen
        // is taken.
        bool perspective = Matrix4x4.Transpose(m_List.ViewProjection).W.AsVector3() != Vector3.Zero;
        var clip = perspective ? Bounds.Around(Vector3.Zero, new Vector3(2)) : bounds.Transformed(m_List.ViewProjection);
        var half = size / 2;
        // Maps clip space to pixels with a pixel to spare on each side: at width 800, clip x from
        // -0.5 to 0.5 gives 199 to 601.
        return new Area(half + clip.Min.XY() * half - Vector2.One, half + clip.Max.XY() * half + Vector2.One);
    }

    private void Clip(Area area, Vector2 size)
    {
        var min = Vector2.Round(Vector2.Clamp(area.Min, Vector2.Zero, size));
        // Clamping the far corner to the rounded near one keeps the extent from going negative,
        // which the cast to uint could not carry. An area wholly off the screen gets extent zero
        // and draws nothing.
        var extent = Vector2.Round(Vector2.Clamp(area.Max, min, size)) - min;
        m_Gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
    }
}
