namespace Kelvra;

/// <summary>A volume shared by the sources routed through it, named by a path such as "Master/Music".</summary>
public sealed record AudioMixerGroup(string Path, float Volume = 1);

/// <summary>The groups that sources can be routed through.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    /// <summary>The first group at or below the path.</summary>
    public AudioMixerGroup? FindGroup(string path) =>
        groups.FirstOrDefault(group => $"{group.Path}/".StartsWith($"{path}/", StringComparison.Ordinal));
}
