/*
 * Wraps the AudioSource on its own scene object and adds timed fades to playing, stopping, pausing
 * and resuming. Play and Resume raise the volume through FadeTo, while Stop and Pause lower it
 * through FadeOut and act on the source when the fade is done. They share m_Fade, and a new fade
 * first stops the previous one, so that two never write Volume at once. OnFrame keeps the object
 * at the position of the bound component.
 */
namespace KelvraGameFrame;

/// <summary>A voice played by an audio source, with fades.</summary>
public sealed class DefaultSoundAgentHelper : SoundAgentHelperBase
{
    /// <summary>A source counts its priority downwards from here.</summary>
    private const int MiddlePriority = 128;

    private Component? m_BindingEntityLogic;
    /// <summary>
    /// The volume that Resume restores; null means that no pause is pending, and Resume then does
    /// nothing.
    /// </summary>
    private float? m_VolumeWhenPause;
    private Sequence? m_Fade;

    public override bool IsPlaying => Source.IsPlaying;

    public override float Length => Source.Clip?.Length ?? 0;

    public override float Time { get => Source.Seconds; set => Source.Seconds = value; }

    public override bool Mute { get => Source.Mute; set => Source.Mute = value; }

    public override bool Loop { get => Source.Loop; set => Source.Loop = value; }

    /// <summary>
    /// Mirrors the scale around 128: priority 10 is stored as 118 and reads back as 128 - 118 = 10.
    /// </summary>
    public override int Priority { get => MiddlePriority - Source.Priority; set => Source.Priority = MiddlePriority - value; }

    public override float Volume { get => Source.Volume; set => Source.Volume = value; }

    public override float Pitch { get => Source.Pitch; set => Source.Pitch = value; }

    public override float PanStereo { get => Source.Pan; set => Source.Pan = value; }

    public override float SpatialBlend { get => Source.SpatialBlend; set => Source.SpatialBlend = value; }

    public override float MaxDistance { get => Source.MaxDistance; set => Source.MaxDistance = value; }

    public override float DopplerLevel { get => Source.DopplerLevel; set => Source.DopplerLevel = value; }

    public override AudioMixerGroup? AudioMixerGroup { get => Source.Group; set => Source.Group = value; }

    private AudioSource Source => field ??= Object.GetOrAdd<AudioSource>();

    public override void Play(float fadeInSeconds)
    {
        m_Fade?.Stop();
        Source.Play();
        // The current volume becomes the target of the fade, so the wanted volume has to be set
        // before Play.
        float volume = Volume;
        Volume = 0;
        FadeTo(volume, fadeInSeconds);
    }

    public override void Stop(float fadeOutSeconds)
    {
        // Without this, a later Resume would start a stopped sound again.
        m_VolumeWhenPause = null;
        FadeOut(fadeOutSeconds, Source.Stop);
    }

    public override void Pause(float fadeOutSeconds)
    {
        // A second pause must not remember the silence that the first one faded to.
        if (IsPlaying)
        {
            m_VolumeWhenPause ??= Volume;
            FadeOut(fadeOutSeconds, Source.Pause);
        }
    }

    public override void Resume(float fadeInSeconds)
    {
        if (m_VolumeWhenPause is { } volume)
        {
            m_VolumeWhenPause = null;
            // A source still playing is in the middle of its pause fade, so the rise starts from
            // the volume reached. FadeTo then stops that fade, and its pending Pause never runs.
            Volume = IsPlaying ? Volume : 0;
            Source.Play();
            FadeTo(volume, fadeInSeconds);
        }
    }

    public override void Reset()
    {
        m_Fade?.Stop();
        Source.Stop();
        Source.Clip = null;
        m_BindingEntityLogic = null;
        m_VolumeWhenPause = null;
        Object.LocalPosition = Vector3.Zero;
    }

    public override bool SetSoundAsset(object soundAsset)
    {
        if (soundAsset is not AudioClip clip)
        {
            return false;
        }

        Source.Clip = clip;
        return true;
    }

    /// <summary>The sound follows an entity, or any other component, from now on.</summary>
    public override void SetBindingEntity(object? entity)
    {
        // Null, or an object that is not a Component, ends the following. OnFrame is called
        // directly so that the position is right before the next frame.
        m_BindingEntityLogic = entity as Component;
        OnFrame();
    }

    public override void SetWorldPosition(Vector3 position) => Object.Position = position;

    protected override void OnFrame()
    {
        if (m_BindingEntityLogic is { IsDestroyed: false })
        {
            Object.Position = m_BindingEntityLogic.Object.Position;
        }
    }

    private void FadeOut(float seconds, Action then)
    {
        m_Fade?.Stop();
        // With no duration, or on an inactive object, the action runs at once and Volume is left
        // as it is.
        if (seconds > 0 && Object.IsActive)
        {
            m_Fade = Run(Fade(0, seconds, then));
        }
        else
        {
            then();
        }
    }

    private void FadeTo(float volume, float seconds)
    {
        m_Fade?.Stop();
        if (seconds > 0 && Object.IsActive)
        {
            m_Fade = Run(Fade(volume, seconds, null));
        }
        else
        {
            Volume = volume;
        }
    }

    private IEnumerator<Wait> Fade(float target, float seconds, Action? then)
    {
        float start = Volume;
        // Fading from 0 to 0.8 over 0.5 seconds gives 0.4 after 0.25 seconds. The Min makes the
        // last step land on the target when a frame overshoots the end.
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Kelvra.Time.Delta;
            Volume = float.Lerp(start, target, MathF.Min(elapsed / seconds, 1));
        }

        then?.Invoke();
    }
}
