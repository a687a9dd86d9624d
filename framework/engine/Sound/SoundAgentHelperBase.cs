/*
 * Joins Behaviour and ISoundAgentHelper in one abstract type, so that a scene component can serve
 * as a voice of a sound group. SoundComponent creates the instances, sets their mixer group and
 * registers them with the sound manager.
 */
using GameFrame.Sound;

namespace KelvraGameFrame;

/// <summary>A kind of voice that a scene can choose.</summary>
public abstract class SoundAgentHelperBase : Behaviour, ISoundAgentHelper
{
    public abstract bool IsPlaying { get; }

    public abstract float Length { get; }

    public abstract float Time { get; set; }

    public abstract bool Mute { get; set; }

    public abstract bool Loop { get; set; }

    public abstract int Priority { get; set; }

    public abstract float Volume { get; set; }

    public abstract float Pitch { get; set; }

    public abstract float PanStereo { get; set; }

    public abstract float SpatialBlend { get; set; }

    public abstract float MaxDistance { get; set; }

    public abstract float DopplerLevel { get; set; }

    public abstract AudioMixerGroup? AudioMixerGroup { get; set; }

    public abstract void Play(float fadeInSeconds);

    public abstract void Stop(float fadeOutSeconds);

    public abstract void Pause(float fadeOutSeconds);

    public abstract void Resume(float fadeInSeconds);

    public abstract void Reset();

    /// <summary>
    /// The asset comes untyped, so the result tells whether it was accepted;
    /// DefaultSoundAgentHelper returns false for anything but an AudioClip.
    /// </summary>
    public abstract bool SetSoundAsset(object soundAsset);

    public abstract void SetBindingEntity(object? entity);

    public abstract void SetWorldPosition(Vector3 position);
}
