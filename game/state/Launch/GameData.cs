using GameFrame.Data;

namespace Tarqoon;

/// <summary>A data module that logs its set-up and its loading. Overrides call the base first.</summary>
public abstract class GameData : Data
{
    protected virtual string LogName => GetType().Name;

    public override void Init() => Log.Info($"Init {LogName}");

    public override void Load()
    {
        Log.Info($"Load {LogName}");
        IsLoaded = true;
    }

    public override void Shutdown()
    {
    }
}
