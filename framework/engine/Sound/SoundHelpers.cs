using GameFrame.Sound;

namespace KelvraGameFrame;

/// <summary>A releaser of clips that a scene can choose.</summary>
public abstract class SoundHelperBase : Behaviour, ISoundHelper
{
    public abstract void ReleaseSoundAsset(object soundAsset);
}

/// <summary>Releases nothing, since the clips belong to the sound table.</summary>
public sealed class DefaultSoundHelper : SoundHelperBase
{
    public override void ReleaseSoundAsset(object soundAsset)
    {
    }
}

/// <summary>A sound group's place in the scene, and its route through the mixer.</summary>
public abstract class SoundGroupHelperBase : Behaviour, ISoundGroupHelper
{
    public AudioMixerGroup? AudioMixerGroup { get; set; }
}

/// <summary>A group helper that adds nothing.</summary>
public sealed class DefaultSoundGroupHelper : SoundGroupHelperBase;
