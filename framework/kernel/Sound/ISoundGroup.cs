namespace GameFrame.Sound;

/// <summary>A fixed number of voices that share a mute switch and a volume.</summary>
public interface ISoundGroup
{
    string Name { get; }

    int SoundAgentCount { get; }

    bool AvoidBeingReplacedBySamePriority { get; set; }

    bool Mute { get; set; }

    float Volume { get; set; }

    ISoundGroupHelper Helper { get; }

    void StopAllLoadedSounds(float fadeOutSeconds = Constant.DefaultFadeOutSeconds);
}
