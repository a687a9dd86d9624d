using System.Runtime.InteropServices;

namespace Kelvra;

/// <summary>
/// Gives off particles. They come into being only when a renderer asks for them, so an emitter that nobody draws does no
/// work. Playing, stopping and asking take in the active emitters below it, which makes several of them one effect.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private const double Never = double.NegativeInfinity;

    private readonly List<Particle> m_Particles = [];
    private readonly List<ParticleView> m_Views = [];
    private List<ParticleEmitter>? m_Family;
    private double m_Start = Never;
    private double m_End = Never;
    private double m_SampledAt;
    private Vector3 m_SampledPosition;
    private int m_Born;
    private uint m_Seed;

    /// <summary>With none, the emitter only leads those below it.</summary>
    public ParticleStyle? Style { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Played and not stopped, with particles alive or still to come.</summary>
    public bool IsPlaying => Family.Exists(static emitter => emitter.WasPlayed && emitter.IsAlive);

    /// <summary>No particle is alive or still to come.</summary>
    public bool IsStopped => !Family.Exists(static emitter => emitter.IsAlive);

    private bool WasPlayed { get; set; }

    private bool IsAlive => Style is not null && Time.Now < m_End + Style.Life.Max;

    private List<ParticleEmitter> Family => m_Family ??= Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>Starts the emission anew.</summary>
    public void Play() => Family.ForEach(static emitter => emitter.Begin());

    /// <summary>Ends the emission; the particles under way live on.</summary>
    public void Stop() => Family.ForEach(static emitter => emitter.End());

    /// <summary>The particles as they stand now, valid until the next call.</summary>
    public ReadOnlySpan<ParticleView> Sample()
    {
        m_Views.Clear();
        if (Style is not { } style || (m_Particles.Count == 0 && !IsAlive))
        {
            return [];
        }

        GiveBirth(style);
        m_Particles.RemoveAll(static particle => particle.IsDead);
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            m_Views.Add(particle.View(style));
        }

        return CollectionsMarshal.AsSpan(m_Views);
    }

    protected override void OnEnable()
    {
        Engine.Current.Active<ParticleEmitter>().Add(this);
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        Engine.Current.Active<ParticleEmitter>().Remove(this);
        m_Particles.Clear();
        m_End = Never;
    }

    private void Begin()
    {
        if (!IsRunning || Style is null)
        {
            return;
        }

        WasPlayed = true;
        m_Start = Time.Now + Style.Delay;
        m_End = m_Start + (Style.Rate > 0 ? Style.Duration : 0);
        m_SampledAt = Never;
        m_Born = 0;
    }

    private void End()
    {
        WasPlayed = false;
        m_End = Time.Now < m_Start ? Never : Math.Min(m_End, Time.Now);
    }

    private void GiveBirth(ParticleStyle style)
    {
        var position = Object.Position;
        double flowed = Math.Min(Time.Now, m_End) - m_Start;
        int due = flowed >= 0 ? style.Burst + (int)(flowed * style.Rate) : 0;
        if (m_Born == 0)
        {
            m_Seed = (uint)Time.FrameCount * 0x9E3779B9 ^ BitConverter.SingleToUInt32Bits(Vector3.Dot(position, new(3, 5, 7)));
        }

        // Those that lived and died unseen are never made.
        double unseen = Time.Now - m_Start - style.Life.Max;
        m_Born = unseen > 0 ? Math.Max(m_Born, style.Burst + (int)(unseen * style.Rate)) : m_Born;
        for (; m_Born < due; m_Born++)
        {
            double born = m_Start + (m_Born < style.Burst ? 0 : (m_Born - style.Burst + 1) / style.Rate);
            var space = Object.WorldMatrix;
            if (Time.Now - m_SampledAt is > 0 and <= Time.MaxDelta and var frame)
            {
                // Spread along the way that the emitter came, so that a trail has no clumps.
                space.Translation = Vector3.Lerp(m_SampledPosition, position, (float)Math.Max(0, (born - m_SampledAt) / frame));
            }

            m_Particles.Add(new Particle(style, born, m_Seed + (uint)m_Born * 0x85EBCA6B, space));
        }

        m_SampledAt = Time.Now;
        m_SampledPosition = position;
    }
}
