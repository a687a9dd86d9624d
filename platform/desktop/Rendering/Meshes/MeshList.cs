/*
 * Collects what one camera or canvas step draws, as items that pair a mesh's device copy with its
 * pose, tint and world bounds. Gather empties the list and refills it from the scene, and both
 * kinds of source end in the private Add, which drops what cannot be seen. Passes refer to items
 * by their index, so the list must stay unchanged from choosing items until they are drawn.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvra.Desktop;

/// <summary>The meshes that are about to be drawn together.</summary>
internal sealed class MeshList(Gpu gpu)
{
    private readonly List<MeshItem> m_Items = [];
    private readonly DeviceCache<Mesh, GpuMesh> m_Meshes = new(mesh => new GpuMesh(gpu, mesh));
    /// <summary>
    /// Holds one cut for each view, and does not keep the view alive.
    /// </summary>
    private readonly ConditionalWeakTable<MeshView, Cut> m_Cuts = [];

    public ReadOnlySpan<MeshItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public void Clear() => m_Items.Clear();

    public void FreeUnused() => m_Meshes.FreeUnused();

    /// <summary>Starts anew with the scene's meshes and particles on these layers.</summary>
    public void Gather(Engine engine, int layers)
    {
        Clear();
        foreach (var view in engine.Active<MeshView>())
        {
            if (Layers.Includes(layers, view.Object.Layer) && !CanvasDrawList.Claims(view))
            {
                Add(view);
            }
        }

        foreach (var emitter in engine.Active<ParticleEmitter>())
        {
            if (Layers.Includes(layers, emitter.Object.Layer) && emitter.Style is { } style)
            {
                foreach (ref readonly var particle in emitter.Sample())
                {
                    // Without a view, particles are passed over by the projector and silhouette
                    // passes.
                    Add(style.Mesh, particle.Matrix, particle.Tint, style.Unlit, ShadowKind.None, view: null);
                }
            }
        }
    }

    public void Add(MeshView view, float opacity = 1)
    {
        var material = view.Material;
        var shadow = !material.CastsShadow ? ShadowKind.None : view.IsStatic ? ShadowKind.Static : ShadowKind.Moving;
        if (ShapeOf(view) is { } mesh)
        {
            Add(mesh, view.Object.WorldMatrix, material.Tint.WithAlpha(material.Tint.A * opacity), material.Unlit, shadow, view);
        }
    }

    private void Add(Mesh mesh, in Matrix4x4 pose, Color tint, bool unlit, ShadowKind shadow, MeshView? view)
    {
        // Tested before the cache is asked, so that no device mesh is made for something
        // invisible, such as a mesh cut away entirely.
        if (tint.A <= 0 || mesh.Indices.IsEmpty)
        {
            return;
        }

        var instance = MeshInstance.Of(pose, tint, unlit);
        var item = new MeshItem(mesh, m_Meshes[mesh], instance, mesh.Bounds.Transformed(pose), shadow, view);
        // See-through items cast no shadow, whatever their material asks for.
        m_Items.Add(item.IsSeeThrough ? item with { Shadow = ShadowKind.None } : item);
    }

    private Mesh? ShapeOf(MeshView view)
    {
        // The height is in the mesh's own space, as it is compared with the bounds before posing.
        // Without one, infinity leaves the mesh whole.
        float height = view.Material.GetFloat(Material.CutHeight, float.PositiveInfinity);
        if (view.Mesh is not { } whole || height >= whole.Bounds.Max.Y)
        {
            return view.Mesh;
        }

        // A steady height reuses the last cut; a height that changes each frame cuts the mesh anew
        // each frame.
        if (!m_Cuts.TryGetValue(view, out var cut) || cut.Whole != whole || cut.Height != height)
        {
            m_Cuts.AddOrUpdate(view, cut = new Cut(whole, height, MeshCutter.Below(whole, height)));
        }

        return cut.Part;
    }

    private sealed record Cut(Mesh Whole, float Height, Mesh Part);
}
