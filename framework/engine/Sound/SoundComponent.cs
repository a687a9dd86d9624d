/*
 * Plays, stops, pauses and resumes sounds by forwarding to the sound manager, with a serial id
 * naming each playing sound. OnCreate fetches the manager and a listener; OnStart then gives the
 * manager its helper and adds the configured groups, which are therefore not available earlier.
 * After a scene loads, this object's listener stays enabled only while fewer than two listeners
 * are found.
 */
using GameFrame.Sound;

namespace KelvraGameFrame;

/// <summary>Plays the sounds of the sound table in named groups.</summary>
public sealed partial class SoundComponent : GameFrameComponent
{
    private ISoundManager m_SoundManager = null!;
    private AudioListener m_AudioListener = null!;

    public string? SoundHelperTypeName { get; set; } = typeof(DefaultSoundHelper).FullName;

    public SoundHelperBase? CustomSoundHelper { get; set; }

    /// <summary>Returns the serial id, or -1 for a name that the table lacks. Throws when the group cannot play it.</summary>
    public int PlaySound(string soundName, string soundGroupName, PlaySoundParams? playSoundParams = null)
    {
        // The row is found by its SoundName and its clip goes to the overload below.
        if (NamedRows.Find(soundName, (SoundConfigInfo row) => row.SoundName) is { } found)
        {
            return PlaySound(found.SoundAsset, soundGroupName, playSoundParams);
        }

        Log.Warning(soundName + " is not find");
        return -1;
    }

    public int PlaySound(AudioClip soundAsset, string soundGroupName, PlaySoundParams? playSoundParams = null) =>
        m_SoundManager.PlaySound(soundGroupName, soundAsset, playSoundParams);

    public bool StopSound(int serialId, float fadeOutSeconds = Constant.DefaultFadeOutSeconds) =>
        m_SoundManager.StopSound(serialId, fadeOutSeconds);

    public void StopAllLoadedSounds(float fadeOutSeconds = Constant.DefaultFadeOutSeconds) =>
        m_SoundManager.StopAllLoadedSounds(fadeOutSeconds);

    public void PauseSound(int serialId, float fadeOutSeconds = Constant.DefaultFadeOutSeconds) =>
        m_SoundManager.PauseSound(serialId, fadeOutSeconds);

    public void ResumeSound(int serialId, float fadeInSeconds = Constant.DefaultFadeInSeconds) =>
        m_SoundManager.ResumeSound(serialId, fadeInSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SoundManager = FetchModule<ISoundManager>("Sound manager is invalid.");
        m_AudioListener = Object.GetOrAdd<AudioListener>();
        Engine.Current.SceneLoaded += RefreshAudioListener;
    }

    protected override void OnStart()
    {
        // Without the base and event components no helper is made, and the return below then skips
        // the groups too.
        var helper = HasBaseAndEventComponents()
            ? CreateHelper(SoundHelperTypeName, CustomSoundHelper, "Sound Helper", "Can not create sound helper.")
            : null;
        if (helper is null)
        {
            return;
        }

        m_SoundManager.SetSoundHelper(helper);
        // Has to exist before the loop, because AddSoundGroup places the group helpers under it. A
        // root given by the scene is kept.
        InstanceRoot ??= SceneObject.Create("Sound Instances", Object);
        foreach (var (name, avoidBeingReplaced, mute, volume, agentCount) in SoundGroups)
        {
            // A failure is only logged, so one bad entry does not keep the later groups from being
            // added.
            if (!AddSoundGroup(name, avoidBeingReplaced, mute, volume, agentCount))
            {
                Log.Warning("Add sound group '{0}' failure.", name);
            }
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; otherwise the engine would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => Engine.Current.SceneLoaded -= RefreshAudioListener;

    /// <summary>Leaves the listening to a scene that brings a listener of its own.</summary>
    private void RefreshAudioListener(int sceneIndex) =>
        m_AudioListener.Enabled = Engine.Current.Scene.FindAll<AudioListener>().Count < 2;
}
