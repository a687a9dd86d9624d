namespace GameFrame.Sound;

/// <summary>One voice of a group; its mute and volume combine its own settings with the group's.</summary>
public interface ISoundAgent : ISoundVoice
{
    ISoundGroup SoundGroup { get; }

    ISoundAgentHelper Helper { get; }

    /// <summary>The request it last played, or 0.</summary>
    int SerialId { get; }

    bool MuteInSoundGroup { get; set; }

    float VolumeInSoundGroup { get; set; }
}
