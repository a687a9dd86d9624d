namespace GameFrame.Sound;

/// <summary>Lets go of a clip that an agent no longer plays.</summary>
public interface ISoundHelper
{
    void ReleaseSoundAsset(object soundAsset);
}

/// <summary>The engine's side of a sound group.</summary>
public interface ISoundGroupHelper;

/// <summary>The engine's side of one voice.</summary>
public interface ISoundAgentHelper : ISoundVoice
{
    new bool Mute { get; set; }

    new float Volume { get; set; }

    /// <summary>False when the asset is not something it can play.</summary>
    bool SetSoundAsset(object soundAsset);

    void SetBindingEntity(object? entity);

    void SetWorldPosition(Vector3 position);
}
