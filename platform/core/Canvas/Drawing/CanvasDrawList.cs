using System.Runtime.InteropServices;

namespace Kelvra;

/// <summary>
/// A corner of a canvas triangle, shaded as <c>c = texel * Color; c.rgb = mix(c.rgb, luminance, Grey);
/// c.rgb = mix(c.rgb, c.aaa, Light)</c>. Texels and the packed colour are premultiplied; v is 0 in a texture's first row.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, uint Color, float Grey, float Light);

/// <summary>
/// One draw: a range of the list's indices with a texture or, with none, a range of its models.
/// The clip is in pixels from the bottom left of the target. Only models have an opacity; vertices carry their own.
/// </summary>
public readonly record struct CanvasBatch(Texture? Texture, Area Clip, int First, int Count, float Opacity = 1);

/// <summary>What one camera's canvases, or the overlays, show this frame, back to front. A renderer refills one.</summary>
public sealed class CanvasDrawList
{
    private const float OverlayDepth = 10_000;

    private readonly List<CanvasVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<CanvasBatch> m_Batches = [];
    private readonly List<MeshView> m_Models = [];
    private readonly CanvasPainter m_Painter;

    public CanvasDrawList() => m_Painter = new CanvasPainter(this);

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public ReadOnlySpan<MeshView> Models => CollectionsMarshal.AsSpan(m_Models);

    /// <summary>From world space, which vertices and models are in, to clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The texture of the last batch; drawing more from it needs no new one.</summary>
    internal Texture? CurrentTexture => m_Batches.Count > 0 ? m_Batches[^1].Texture : null;

    /// <summary>True for a view inside a screen canvas: it is drawn with that canvas, never with the scene.</summary>
    public static bool Claims(MeshView view) => Canvas.Of(view.Object) is { Mode: not CanvasMode.World };

    /// <summary>Gathers what the camera sees, or with none the overlays, which are drawn after every camera.</summary>
    public void Fill(Camera? camera)
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Batches.Clear();
        m_Models.Clear();
        ViewProjection = ViewProjectionOf(camera);
        m_Painter.Paint(camera);
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, Area clip, ReadOnlySpan<CanvasVertex> corners)
    {
        Extend(texture, clip, m_Indices.Count, (corners.Length - 2) * 3);
        int first = m_Vertices.Count;
        m_Vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            m_Indices.AddRange(first, first + i - 1, first + i);
        }
    }

    internal void Add(MeshView model, Area clip, float opacity)
    {
        Extend(null, clip, m_Models.Count, 1, opacity);
        m_Models.Add(model);
    }

    private static Matrix4x4 ViewProjectionOf(Camera? camera)
    {
        if (camera is null)
        {
            var scale = new Vector3(new Vector2(2) / Engine.Current.ScreenSize, 1 / OverlayDepth);
            return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(-1, -1, 0);
        }

        // A canvas may lie on the far plane itself, with models standing out on both sides of it.
        var projection = camera.Projection;
        if (camera.Orthographic)
        {
            projection.M33 /= 2;
            projection.M43 /= 2;
        }

        return camera.View * projection;
    }

    private void Extend(Texture? texture, Area clip, int first, int count, float opacity = 1)
    {
        if (m_Batches is [.., var last] && last.Texture == texture && last.Clip == clip && last.Opacity == opacity)
        {
            m_Batches[^1] = last with { Count = last.Count + count };
        }
        else
        {
            m_Batches.Add(new CanvasBatch(texture, clip, first, count, opacity));
        }
    }
}
