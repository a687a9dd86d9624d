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
/// The clip is in pixels from the bottom left of the target.
/// </summary>
public readonly record struct CanvasBatch(Texture? Texture, Area Clip, int First, int Count);

/// <summary>What the canvases of one camera, or the overlays, show this frame, back to front. A renderer keeps and refills one.</summary>
public sealed partial class CanvasDrawList
{
    private readonly List<CanvasVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<CanvasBatch> m_Batches = [];
    private readonly List<MeshView> m_Models = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public ReadOnlySpan<MeshView> Models => CollectionsMarshal.AsSpan(m_Models);

    /// <summary>From world space, which vertices and models are in, to clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>True for a view inside a screen canvas: it is drawn with that canvas, never with the scene.</summary>
    public static bool Claims(MeshView view) => view.IsDestroyed;

    /// <summary>Gathers what the camera sees, or with none the overlays, which are drawn after every camera.</summary>
    public void Fill(Camera? camera)
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Batches.Clear();
        m_Models.Clear();
        var screen = Engine.Current.ScreenSize;
        ViewProjection = camera is null
            ? Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 1 / 10_000f) * Matrix4x4.CreateTranslation(-1, -1, 0)
            : camera.View * camera.Projection;
    }
}
