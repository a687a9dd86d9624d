/*
 * Supplies the values that PlaySoundParams.Clear writes into a request, which an agent also takes
 * on at each reset; DefaultFadeOutSeconds serves instead as the default argument of
 * ISoundGroup.StopAllLoadedSounds.
 */
namespace GameFrame.Sound;

/// <summary>How a sound plays unless its caller says otherwise.</summary>
public static class Constant
{
    public const float DefaultTime = 0;
    public const bool DefaultMute = false;
    public const bool DefaultLoop = false;
    public const int DefaultPriority = 0;
    public const float DefaultVolume = 1;
    public const float DefaultFadeInSeconds = 0;
    public const float DefaultFadeOutSeconds = 0;
    public const float DefaultPitch = 1;
    public const float DefaultPanStereo = 0;
    public const float DefaultSpatialBlend = 0;
    public const float DefaultMaxDistance = 100;
    public const float DefaultDopplerLevel = 1;
}
