/*
 * Builds the named sound groups and the agents that play in them. AddSoundGroup makes a group
 * helper under InstanceRoot, routes it to a mixer group and registers it with the sound manager,
 * then has AddAgent create each voice under the group's object. That order matters, since agents
 * are registered by group name and may take over the group's mixer route.
 */
using GameFrame.Sound;

namespace KelvraGameFrame;

public sealed partial class SoundComponent
{
    public string? SoundGroupHelperTypeName { get; set; } = typeof(DefaultSoundGroupHelper).FullName;

    public SoundGroupHelperBase? CustomSoundGroupHelper { get; set; }

    public string? SoundAgentHelperTypeName { get; set; } = typeof(DefaultSoundAgentHelper).FullName;

    public SoundAgentHelperBase? CustomSoundAgentHelper { get; set; }

    /// <summary>The parent of the groups; made at the start when the scene gives none.</summary>
    public SceneObject? InstanceRoot { get; set; }

    public AudioMixer? AudioMixer { get; set; }

    /// <summary>The groups to add when the scene starts.</summary>
    public SoundGroup[] SoundGroups { get; set; } = [];

    public int SoundGroupCount => m_SoundManager.SoundGroupCount;

    public bool HasSoundGroup(string name) => m_SoundManager.HasSoundGroup(name);

    public ISoundGroup? GetSoundGroup(string name) => m_SoundManager.GetSoundGroup(name);

    public ISoundGroup[] GetAllSoundGroups() => m_SoundManager.GetAllSoundGroups();

    public bool AddSoundGroup(string soundGroupName, int soundAgentHelperCount) =>
        AddSoundGroup(soundGroupName, false, false, 1, soundAgentHelperCount);

    /// <summary>False when the name is taken or a helper cannot be made.</summary>
    public bool AddSoundGroup(
        string soundGroupName,
        bool soundGroupAvoidBeingReplacedBySamePriority,
        bool soundGroupMute,
        float soundGroupVolume,
        int soundAgentHelperCount)
    {
        // Tested before a helper is made, so a taken name leaves no stray object in the scene.
        if (HasSoundGroup(soundGroupName))
        {
            return false;
        }

        var group = CreateHelper(
            SoundGroupHelperTypeName, CustomSoundGroupHelper, $"Sound Group - {soundGroupName}",
            "Can not create sound group helper.", SoundGroupCount, InstanceRoot);
        if (group is null)
        {
            return false;
        }

        // For a group named Music, Master/Music is looked up first and Master second; without a
        // mixer the route is null.
        group.AudioMixerGroup = AudioMixer?.FindGroup($"Master/{soundGroupName}") ?? AudioMixer?.FindGroup("Master");
        // All stops at the first agent that fails: if index 1 of 3 fails, the group and agent 0
        // stay registered and index 2 is not tried. A count of 0 or less adds the group without
        // agents and still succeeds.
        return m_SoundManager.AddSoundGroup(
                soundGroupName, soundGroupAvoidBeingReplacedBySamePriority, soundGroupMute, soundGroupVolume, group)
            && Enumerable.Range(0, Math.Max(0, soundAgentHelperCount)).All(index => AddAgent(soundGroupName, group, index));
    }

    private bool AddAgent(string soundGroupName, SoundGroupHelperBase group, int index)
    {
        var agent = CreateHelper(
            SoundAgentHelperTypeName, CustomSoundAgentHelper, $"Sound Agent Helper - {soundGroupName} - {index}",
            "Can not create sound agent helper.", index, group.Object);
        if (agent is null)
        {
            return false;
        }

        // Agent 2 of Music looks for Master/Music/2 and otherwise takes the group's route, which
        // must be set by now.
        agent.AudioMixerGroup = AudioMixer?.FindGroup($"Master/{soundGroupName}/{index}") ?? group.AudioMixerGroup;
        m_SoundManager.AddSoundAgentHelper(soundGroupName, agent);
        return true;
    }

    /// <summary>A group as a scene describes it.</summary>
    public sealed record SoundGroup(
        string Name,
        bool AvoidBeingReplacedBySamePriority = false,
        bool Mute = false,
        float Volume = 1,
        int AgentHelperCount = 1);
}
