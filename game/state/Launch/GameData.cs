using GameFrame.Data;

namespace Tarqoon;

/// <summary>The base of the game's data modules, which logs their two steps. Overrides call the base first.</summary>
public abstract class GameData : Data
{
    public override void Init() => Log.Info($"Init {GetType().Name}");

    public override void Load()
    {
        Log.Info($"Load {GetType().Name}");
        IsLoaded = true;
    }

    public override void Shutdown()
    {
    }
}
