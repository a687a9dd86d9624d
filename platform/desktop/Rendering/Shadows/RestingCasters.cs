namespace Kelvra.Desktop;

/// <summary>
/// Tells which casters that may move have kept still for a while, so that their shadows can be kept with those of the
/// static ones until one of them moves again.
/// </summary>
internal sealed class RestingCasters
{
    /// <summary>About half a second; a caster that stops only for a moment is not worth a redrawn layer.</summary>
    public const int StillFrames = 30;

    private readonly List<bool> m_Resting = [];
    private Dictionary<MeshView, Still> m_Last = [];
    private Dictionary<MeshView, Still> m_Now = [];

    /// <summary>Changes when a resting caster comes, goes, or starts moving again.</summary>
    public int Stamp { get; private set; }

    /// <summary>Whether the item of this index in the last list seen is at rest.</summary>
    public bool IsResting(int index) => m_Resting[index];

    public void Update(ReadOnlySpan<MeshItem> items)
    {
        m_Resting.Clear();
        m_Now.Clear();
        int stamp = 0;
        foreach (ref readonly var item in items)
        {
            bool resting = false;
            if (item.Shadow == ShadowKind.Moving && item.View is { } view)
            {
                int frames = m_Last.TryGetValue(view, out var last) && last.Mesh == item.Mesh && last.Pose == item.Instance
                    ? last.Frames + 1 : 0;
                m_Now[view] = new Still(item.Mesh, item.Instance, frames);
                if (resting = frames >= StillFrames)
                {
                    stamp += HashCode.Combine(item.Mesh, item.Instance.X, item.Instance.Y, item.Instance.Z);
                }
            }

            m_Resting.Add(resting);
        }

        (m_Last, m_Now) = (m_Now, m_Last);
        Stamp = stamp;
    }

    private readonly record struct Still(GpuMesh Mesh, MeshInstance Pose, int Frames);
}
