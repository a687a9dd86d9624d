namespace GameFrame.Sound;

/// <summary>The controls that an agent shares with the helper it drives.</summary>
public interface ISoundVoice
{
    bool IsPlaying { get; }

    /// <summary>The clip's length in seconds.</summary>
    float Length { get; }

    float Time { get; set; }

    bool Mute { get; }

    bool Loop { get; set; }

    int Priority { get; set; }

    float Volume { get; }

    float Pitch { get; set; }

    float PanStereo { get; set; }

    float SpatialBlend { get; set; }

    float MaxDistance { get; set; }

    float DopplerLevel { get; set; }

    void Play(float fadeInSeconds);

    void Stop(float fadeOutSeconds);

    void Pause(float fadeOutSeconds);

    void Resume(float fadeInSeconds);

    void Reset();
}
