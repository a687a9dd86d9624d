namespace GameFrame.Sound;

/// <summary>Plays clips in named groups, and finds them again by serial id.</summary>
public interface ISoundManager
{
    int SoundGroupCount { get; }

    void SetSoundHelper(ISoundHelper soundHelper);

    bool HasSoundGroup(string soundGroupName);

    ISoundGroup? GetSoundGroup(string soundGroupName);

    ISoundGroup[] GetAllSoundGroups();

    /// <summary>False when the name is taken.</summary>
    bool AddSoundGroup(
        string soundGroupName, bool avoidBeingReplacedBySamePriority, bool mute, float volume, ISoundGroupHelper helper);

    void AddSoundAgentHelper(string soundGroupName, ISoundAgentHelper soundAgentHelper);

    /// <summary>Returns the sound's serial id, and throws when no voice takes it.</summary>
    int PlaySound(string soundGroupName, object soundAsset, PlaySoundParams? playSoundParams);

    bool StopSound(int serialId, float fadeOutSeconds);

    void StopAllLoadedSounds(float fadeOutSeconds);

    void PauseSound(int serialId, float fadeOutSeconds);

    void ResumeSound(int serialId, float fadeInSeconds);
}
