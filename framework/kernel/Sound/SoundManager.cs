/*
 * Routes play requests by group name, and later controls by serial id. AddSoundAgentHelper needs
 * both the sound helper and the group in place, and a group can play only once it has an agent.
 * PlaySound takes a new id, lets the group choose a voice and returns the id, by which StopSound,
 * PauseSound and ResumeSound search the agents of all groups. Playback itself runs in the agent
 * helpers, so Update has nothing to do.
 */
namespace GameFrame.Sound;

/// <summary>Keeps the sound groups and hands each play request to one of them.</summary>
public sealed partial class SoundManager : GameFrameModule, ISoundManager
{
    private readonly OrderedDictionary<string, SoundGroup> m_SoundGroups = [];
    private ISoundHelper? m_SoundHelper;
    /// <summary>
    /// The last id given out. It is raised before use, so the first sound gets 1.
    /// </summary>
    private int m_Serial;

    public int SoundGroupCount => m_SoundGroups.Count;

    public void SetSoundHelper(ISoundHelper soundHelper) =>
        m_SoundHelper = soundHelper ?? throw new GameFrameException("Sound helper is invalid.");

    public bool HasSoundGroup(string soundGroupName) => FindGroup(soundGroupName) is not null;

    public ISoundGroup? GetSoundGroup(string soundGroupName) => FindGroup(soundGroupName);

    public ISoundGroup[] GetAllSoundGroups() => [.. m_SoundGroups.Values];

    public bool AddSoundGroup(
        string soundGroupName, bool avoidBeingReplacedBySamePriority, bool mute, float volume, ISoundGroupHelper helper)
    {
        // Comes first because an empty name throws here, ahead of the helper check. A null helper
        // then throws even when the name is taken.
        bool isTaken = HasSoundGroup(soundGroupName);
        if (helper is null)
        {
            throw new GameFrameException("Sound group helper is invalid.");
        }

        if (isTaken)
        {
            return false;
        }

        // These setters run while the group has no agents; voices added later pick up its mute and
        // volume in their constructor.
        m_SoundGroups.Add(soundGroupName, new SoundGroup(soundGroupName, helper)
        {
            AvoidBeingReplacedBySamePriority = avoidBeingReplacedBySamePriority,
            Mute = mute,
            Volume = volume,
        });
        return true;
    }

    public void AddSoundAgentHelper(string soundGroupName, ISoundAgentHelper soundAgentHelper)
    {
        // The agent keeps this helper for good, so a later SetSoundHelper affects only agents
        // added after it.
        var soundHelper = RequireHelper();
        var group = FindGroup(soundGroupName) ?? throw Failure(PlaySoundErrorCode.SoundGroupNotExist, soundGroupName);
        group.Add(new SoundAgent(group, soundHelper, soundAgentHelper));
    }

    public int PlaySound(string soundGroupName, object soundAsset, PlaySoundParams? playSoundParams)
    {
        RequireHelper();
        playSoundParams ??= PlaySoundParams.Create();
        // Spent even when the play fails: if request 4 finds no voice, the next one gets 5.
        int serialId = ++m_Serial;
        try
        {
            var error = FindGroup(soundGroupName) switch
            {
                null => PlaySoundErrorCode.SoundGroupNotExist,
                { SoundAgentCount: 0 } => PlaySoundErrorCode.SoundGroupHasNoAgent,
                var group => group.PlaySound(serialId, soundAsset, playSoundParams),
            };
            return error is { } code ? throw Failure(code, soundGroupName) : serialId;
        }
        finally
        {
            // Runs on success and on failure alike. Releasing this early works because the agent
            // has already copied the values.
            ReferencePool.Release(playSoundParams);
        }
    }

    /// <summary>
    /// True means that an agent still carries the id, not that the sound was audible: the id
    /// outlasts the end of the clip, until the agent is reset for another one.
    /// </summary>
    public bool StopSound(int serialId, float fadeOutSeconds)
    {
        var agent = FindAgent(serialId);
        agent?.Stop(fadeOutSeconds);
        return agent is not null;
    }

    public void StopAllLoadedSounds(float fadeOutSeconds)
    {
        foreach (var group in m_SoundGroups.Values)
        {
            group.StopAllLoadedSounds(fadeOutSeconds);
        }
    }

    /// <summary>
    /// An id that no agent carries any more is ignored without an error.
    /// </summary>
    public void PauseSound(int serialId, float fadeOutSeconds) => FindAgent(serialId)?.Pause(fadeOutSeconds);

    public void ResumeSound(int serialId, float fadeInSeconds) => FindAgent(serialId)?.Resume(fadeInSeconds);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown() => m_SoundGroups.Clear();

    /// <summary>
    /// Codes without a text of their own show their enum name, such as IgnoredDueToLowPriority.
    /// </summary>
    private static GameFrameException Failure(PlaySoundErrorCode code, string soundGroupName) => new(code switch
    {
        PlaySoundErrorCode.SoundGroupNotExist => $"Sound group '{soundGroupName}' is not exist.",
        PlaySoundErrorCode.SoundGroupHasNoAgent => $"Sound group '{soundGroupName}' is have no sound agent.",
        _ => code.ToString(),
    });

    private ISoundHelper RequireHelper() => m_SoundHelper ?? throw new GameFrameException("You must set sound helper first.");

    /// <summary>
    /// An empty name counts as a caller's mistake and throws, while an unknown name gives null and
    /// leaves the decision to the calling method.
    /// </summary>
    private SoundGroup? FindGroup(string soundGroupName) => string.IsNullOrEmpty(soundGroupName)
        ? throw new GameFrameException("Sound group name is invalid.")
        : m_SoundGroups.GetValueOrDefault(soundGroupName);

    // Idle agents carry the id 0, which names no sound.
    private SoundAgent? FindAgent(int serialId) => serialId <= 0
        ? null
        : m_SoundGroups.Values.SelectMany(group => group.Agents).FirstOrDefault(agent => agent.SerialId == serialId);
}
