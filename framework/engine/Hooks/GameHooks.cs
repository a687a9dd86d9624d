namespace KelvraGameFrame;

/// <summary>Holds the game's hooks for as long as the engine runs.</summary>
public sealed class GameHooks
{
    private IGameHooks? m_Installed;

    /// <summary>Null until a game installs its hooks; the framework then simply makes no calls upwards.</summary>
    public static IGameHooks? Current => Engine.Current.Service<GameHooks>().m_Installed;

    public static void Install(IGameHooks? hooks) => Engine.Current.Service<GameHooks>().m_Installed = hooks;
}
