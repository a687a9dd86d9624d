namespace GameFrame.Sound;

/// <summary>The settings of one play request; the request consumes them, so they cannot be reused.</summary>
public sealed class PlaySoundParams : IReference
{
    public PlaySoundParams() => Clear();

    /// <summary>Whether this object came from the reference pool.</summary>
    public bool Referenced { get; private set; }

    /// <summary>Where in the clip to start, in seconds.</summary>
    public float Time { get; set; }

    public bool MuteInSoundGroup { get; set; }

    public bool Loop { get; set; }

    /// <summary>A sound may replace one of lower priority.</summary>
    public int Priority { get; set; }

    public float VolumeInSoundGroup { get; set; }

    public float FadeInSeconds { get; set; }

    public float Pitch { get; set; }

    public float PanStereo { get; set; }

    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; }

    public float DopplerLevel { get; set; }

    public static PlaySoundParams Create()
    {
        var playSoundParams = ReferencePool.Acquire<PlaySoundParams>();
        playSoundParams.Referenced = true;
        return playSoundParams;
    }

    public void Clear()
    {
        Referenced = false;
        Time = Constant.DefaultTime;
        MuteInSoundGroup = Constant.DefaultMute;
        Loop = Constant.DefaultLoop;
        Priority = Constant.DefaultPriority;
        VolumeInSoundGroup = Constant.DefaultVolume;
        FadeInSeconds = Constant.DefaultFadeInSeconds;
        Pitch = Constant.DefaultPitch;
        PanStereo = Constant.DefaultPanStereo;
        SpatialBlend = Constant.DefaultSpatialBlend;
        MaxDistance = Constant.DefaultMaxDistance;
        DopplerLevel = Constant.DefaultDopplerLevel;
    }
}
