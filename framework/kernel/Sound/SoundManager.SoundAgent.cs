/*
 * Wraps one voice of a group: the playback state lives in the ISoundAgentHelper, while the agent
 * adds the serial id, the clip and the moment it was set. A new sound takes two calls in order:
 * SetSoundAsset resets the voice and hands over the clip, then Start records the id, applies the
 * request and plays. The group calls RefreshMute and RefreshVolume when its own values change, so
 * the helper holds the combination of both levels.
 */
namespace GameFrame.Sound;

public sealed partial class SoundManager
{
    /// <summary>Drives one agent helper and remembers what it plays.</summary>
    private sealed class SoundAgent : ISoundAgent
    {
        private readonly ISoundHelper m_SoundHelper;
        private object? m_SoundAsset;

        public SoundAgent(ISoundGroup soundGroup, ISoundHelper soundHelper, ISoundAgentHelper soundAgentHelper)
        {
            SoundGroup = soundGroup ?? throw new GameFrameException("Sound group is invalid.");
            m_SoundHelper = soundHelper ?? throw new GameFrameException("Sound helper is invalid.");
            Helper = soundAgentHelper ?? throw new GameFrameException("Sound agent helper is invalid.");
            // Has to run last, because it applies default settings, which read SoundGroup and
            // write to Helper. The voice takes on the group's current mute and volume this way.
            Reset();
        }

        public ISoundGroup SoundGroup { get; }

        public ISoundAgentHelper Helper { get; }

        public int SerialId { get; private set; }

        /// <summary>
        /// Tells the group which of two voices has the older clip; a reset puts it back to
        /// MinValue.
        /// </summary>
        public DateTime SetSoundAssetTime { get; private set; }

        public bool IsPlaying => Helper.IsPlaying;

        public float Length => Helper.Length;

        public bool Mute => Helper.Mute;

        public float Volume => Helper.Volume;

        public float Time { get => Helper.Time; set => Helper.Time = value; }

        public bool Loop { get => Helper.Loop; set => Helper.Loop = value; }

        public int Priority { get => Helper.Priority; set => Helper.Priority = value; }

        public float Pitch { get => Helper.Pitch; set => Helper.Pitch = value; }

        public float PanStereo { get => Helper.PanStereo; set => Helper.PanStereo = value; }

        public float SpatialBlend { get => Helper.SpatialBlend; set => Helper.SpatialBlend = value; }

        public float MaxDistance { get => Helper.MaxDistance; set => Helper.MaxDistance = value; }

        public float DopplerLevel { get => Helper.DopplerLevel; set => Helper.DopplerLevel = value; }

        public bool MuteInSoundGroup
        {
            get;
            set
            {
                field = value;
                RefreshMute();
            }
        }

        public float VolumeInSoundGroup
        {
            get;
            set
            {
                field = value;
                RefreshVolume();
            }
        }

        public void Play(float fadeInSeconds) => Helper.Play(fadeInSeconds);

        public void Stop(float fadeOutSeconds) => Helper.Stop(fadeOutSeconds);

        public void Pause(float fadeOutSeconds) => Helper.Pause(fadeOutSeconds);

        public void Resume(float fadeInSeconds) => Helper.Resume(fadeInSeconds);

        /// <summary>
        /// A muted group silences the voice, yet MuteInSoundGroup keeps its own value and decides
        /// again once the group is unmuted.
        /// </summary>
        public void RefreshMute() => Helper.Mute = SoundGroup.Mute || MuteInSoundGroup;

        /// <summary>
        /// A group at 0.5 and a voice at 0.8 give the helper 0.4.
        /// </summary>
        public void RefreshVolume() => Helper.Volume = SoundGroup.Volume * VolumeInSoundGroup;

        public void Reset()
        {
            if (m_SoundAsset is not null)
            {
                m_SoundHelper.ReleaseSoundAsset(m_SoundAsset);
                m_SoundAsset = null;
            }

            SerialId = 0;
            SetSoundAssetTime = DateTime.MinValue;
            // Borrowed only for its default values; Apply copies them, so the object can go back
            // to the pool at once.
            var defaults = PlaySoundParams.Create();
            Apply(defaults);
            ReferencePool.Release(defaults);
            Helper.Reset();
        }

        public bool SetSoundAsset(object soundAsset)
        {
            Reset();
            // Stored before the helper judges it, so a refused clip is still released by the next
            // Reset.
            m_SoundAsset = soundAsset;
            SetSoundAssetTime = Utility.Time.UtcNow;
            return Helper.SetSoundAsset(soundAsset);
        }

        public void Start(int serialId, PlaySoundParams settings)
        {
            SerialId = serialId;
            Apply(settings);
            Play(settings.FadeInSeconds);
        }

        /// <summary>
        /// Copies the values and keeps no reference to the request, which is released soon
        /// afterwards. FadeInSeconds is not copied, because it is an argument of Play and not a
        /// lasting setting.
        /// </summary>
        private void Apply(PlaySoundParams settings)
        {
            Time = settings.Time;
            MuteInSoundGroup = settings.MuteInSoundGroup;
            Loop = settings.Loop;
            Priority = settings.Priority;
            VolumeInSoundGroup = settings.VolumeInSoundGroup;
            Pitch = settings.Pitch;
            PanStereo = settings.PanStereo;
            SpatialBlend = settings.SpatialBlend;
            MaxDistance = settings.MaxDistance;
            DopplerLevel = settings.DopplerLevel;
        }
    }
}
