/*
 * Wraps the OpenGL context with the few operations that the drawing code shares: indexed draws,
 * buffer fills, vertex layouts, textures, clears and copies. Most of them act on whatever is bound
 * at the time, so the calls that make or bind an object come before those that describe or use it.
 * Draw also keeps running counts of calls and triangles, and on a software renderer it flushes now
 * and then to get work started early.
 */
namespace Kelvra.Desktop;

/// <summary>The graphics device. All drawing goes through it, so that it can be counted.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    /// <summary>
    /// Three indices to a triangle, so 36,000 indices.
    /// </summary>
    private const int IndicesForEachFlush = 3 * 12_000;

    private static readonly string[] s_SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private int m_IndicesWaiting;

    public GL Gl => gl;

    /// <summary>
    /// Looks for any of the names within the driver's renderer string, whatever the case.
    /// </summary>
    public bool IsSoftware { get; } =
        s_SoftwareNames.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    public int MaxSamples { get; } = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    /// <summary>
    /// Draw only adds to this and to Triangles; a count for one frame needs both set back to zero
    /// first.
    /// </summary>
    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <summary>Draws from the bound vertex array, whose indices have 32 bits.</summary>
    public void Draw(int firstIndex, int indexCount, int instances = 1)
    {
        // The device wants a byte offset into the index buffer, not a pointer to memory: index 100
        // becomes 400.
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, offset, (uint)instances);
        DrawCalls++;
        // For example, 36 indices drawn 10 times add 120 triangles but a single draw call.
        Triangles += indexCount / 3 * instances;
        // The sum grows only on a software renderer, as the right side is not evaluated otherwise.
        // Two draws of 20,000 indices reach 40,000 at the second, which flushes and starts again
        // from zero.
        if (IsSoftware && (m_IndicesWaiting += indexCount * instances) > IndicesForEachFlush)
        {
            // A software renderer fills pixels on its other threads only once it is told to start.
            gl.Flush();
            m_IndicesWaiting = 0;
        }
    }

    /// <summary>Binds the buffer and replaces what it holds, for one frame unless it is to last.</summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, bool lasting = false) where T : unmanaged
    {
        var usage = lasting ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(target, buffer);
        // An empty span gives a null pointer and a size of zero, which leaves the buffer empty.
        fixed (T* first = items)
        {
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
        }
    }

    /// <summary>
    /// Records the layout in the bound vertex array and ties it to the buffer now bound as
    /// ArrayBuffer, so both must be bound first.
    /// </summary>
    public void FloatAttribute(uint location, int count, int stride, int offset) =>
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

    /// <summary>
    /// Four bytes, scaled so that 255 reaches the shader as 1.
    /// </summary>
    public void ColorAttribute(uint location, int stride, int offset) =>
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);

    /// <summary>Makes and binds a vertex array; the attributes of each instance follow those of each vertex.</summary>
    public uint NewVertexArray(int vertexAttributes, int instanceAttributes = 0)
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        for (uint location = 0; location < vertexAttributes + instanceAttributes; location++)
        {
            gl.EnableVertexAttribArray(location);
            // A divisor of 1 moves on once per instance, 0 once per vertex. With 3 and 5
            // attributes, locations 0 to 2 are per vertex and 3 to 7 per instance.
            gl.VertexAttribDivisor(location, location < vertexAttributes ? 0u : 1u);
        }

        return array;
    }

    /// <summary>Makes and binds a smoothly filtered texture with no content yet.</summary>
    public uint NewTexture(int width, int height, InternalFormat format)
    {
        uint texture = gl.GenTexture();
        // No pixels are passed, yet the device still demands a layout that suits the internal
        // format.
        var layout = format switch
        {
            InternalFormat.Rgba8 => PixelFormat.Rgba,
            InternalFormat.R8 => PixelFormat.Red,
            _ => PixelFormat.DepthComponent,
        };
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The default minifying filter expects mipmaps; with level 0 alone the texture would count
        // as incomplete.
        SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTextureOption(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Set(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    public void ClearDepth()
    {
        // A clear obeys the depth mask, so with writing off it would do nothing. The mask stays on
        // afterwards.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        // Colours are stored multiplied by their alpha: (1, 0.5, 0) at alpha 0.5 clears to (0.5,
        // 0.25, 0, 0.5).
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Source and destination have the same rectangle, as resolving a multisampled framebuffer
    /// requires. Both bindings stay changed, so call DrawInto before drawing again.
    /// </summary>
    public void Copy(uint fromFramebuffer, uint toFramebuffer, int width, int height, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, fromFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, toFramebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    public void DrawInto(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
