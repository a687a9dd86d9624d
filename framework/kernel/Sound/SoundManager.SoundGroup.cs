/*
 * Owns the voices of one named group and decides which of them takes a request. PlaySound asks
 * ChooseAgent for a voice, gives it the clip, then starts it with the serial id and the settings.
 * A failure in either of the first two steps comes back as an error code, which the manager turns
 * into an exception.
 */
namespace GameFrame.Sound;

public sealed partial class SoundManager
{
    /// <summary>Chooses which of its agents plays a new sound.</summary>
    private sealed class SoundGroup(string name, ISoundGroupHelper helper) : ISoundGroup
    {
        private readonly List<SoundAgent> m_SoundAgents = [];

        public string Name { get; } = name;

        public ISoundGroupHelper Helper { get; } = helper;

        public IReadOnlyList<SoundAgent> Agents => m_SoundAgents;

        public int SoundAgentCount => m_SoundAgents.Count;

        public bool AvoidBeingReplacedBySamePriority { get; set; }

        public bool Mute
        {
            get;
            set
            {
                field = value;
                // Each helper stores the combined value, so a change here has to be pushed to the
                // agents.
                m_SoundAgents.ForEach(agent => agent.RefreshMute());
            }
        }

        public float Volume
        {
            get;
            set
            {
                field = value;
                m_SoundAgents.ForEach(agent => agent.RefreshVolume());
            }
        }

        public void Add(SoundAgent agent) => m_SoundAgents.Add(agent);

        /// <summary>Null when the sound is playing.</summary>
        public PlaySoundErrorCode? PlaySound(int serialId, object soundAsset, PlaySoundParams settings)
        {
            if (ChooseAgent(settings.Priority) is not { } agent)
            {
                return PlaySoundErrorCode.IgnoredDueToLowPriority;
            }

            // The chosen voice is reset in this call, so its former sound is gone even when the
            // new clip is refused.
            if (!agent.SetSoundAsset(soundAsset))
            {
                return PlaySoundErrorCode.SetSoundAssetFailure;
            }

            agent.Start(serialId, settings);
            return null;
        }

        public void StopAllLoadedSounds(float fadeOutSeconds)
        {
            foreach (var agent in m_SoundAgents.Where(agent => agent.IsPlaying))
            {
                agent.Stop(fadeOutSeconds);
            }
        }

        /// <summary>
        /// The first idle voice wins at once, so priorities matter only while all voices play. With
        /// voices at 3 and 4, a request of 2 may replace neither and gets null.
        /// </summary>
        private SoundAgent? ChooseAgent(int priority)
        {
            SoundAgent? candidate = null;
            foreach (var agent in m_SoundAgents)
            {
                if (!agent.IsPlaying)
                {
                    return agent;
                }

                // For a request of 5 against voices at 3 and 1, the first becomes the candidate,
                // then 1 < 3 moves the choice to the second.
                bool isLeastImportant = agent.Priority < priority && (candidate is null || agent.Priority < candidate.Priority);
                // Between two voices of the request's own priority, the one with the earlier clip
                // gives way, unless the group protects equals.
                bool isOldestEqual = agent.Priority == priority
                    && !AvoidBeingReplacedBySamePriority
                    && (candidate is null || agent.SetSoundAssetTime < candidate.SetSoundAssetTime);
                if (isLeastImportant || isOldestEqual)
                {
                    candidate = agent;
                }
            }

            return candidate;
        }
    }
}
