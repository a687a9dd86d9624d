namespace Kelvra;

/// <summary>The place from which sounds with a spatial blend are heard.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => Engine.Current.Active<AudioListener>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<AudioListener>().Remove(this);
}
