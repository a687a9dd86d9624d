namespace GameFrame.Sound;

/// <summary>Why a sound was not played.</summary>
public enum PlaySoundErrorCode : byte
{
    Unknown,
    SoundGroupNotExist,
    SoundGroupHasNoAgent,
    LoadAssetFailure,
    IgnoredDueToLowPriority,
    SetSoundAssetFailure,
}
