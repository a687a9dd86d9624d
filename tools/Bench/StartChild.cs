using System.Globalization;
using Kelvra.Desktop;
using Tarqoon.Content;

namespace Tarqoon.Tools.Bench;

/// <summary>
/// The benchmark's second process: it starts the game in its window as a player's launch does, says when the world
/// can be played, plays on a moment, and says how much memory it holds.
/// </summary>
public static class StartChild
{
    public const string Option = "--start-from";

    public static int Run(string saveFolder)
    {
        using var file = SaveFile.Open(saveFolder);
        using var store = new PreferenceStore(file);
        using var window = DesktopWindow.Open("Tarqoon");
        if (window is null)
        {
            return 1;
        }

        using var speakers = Speakers.Open();
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = 1,
            Log = LogTrouble,
            Store = store,
            Sound = speakers,
            ScreenSize = window.ScreenSize,
        };
        using var engine = new Engine(host, GameContent.Create());
        engine.LoadScene(0);
        SceneObject.Create("Watch").Add<PlayableWatch>();
        window.Run(engine);
        return 0;
    }

    private static void LogTrouble(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            EngineLog.ToConsole(level, message);
        }
    }

    /// <summary>Reports the first frame of play, and the memory held after some seconds more, then ends the run.</summary>
    private sealed class PlayableWatch : Behaviour
    {
        private const double PlayingSeconds = 3;

        private double? m_PlayableAt;
        private bool m_Done;

        protected override void OnFrame()
        {
            if (m_PlayableAt is null && Lauch.Procedure?.CurrentProcedure is ProcedureBattle)
            {
                m_PlayableAt = Time.UnscaledNow;
                Say(StartTimer.PlayableLine);
            }
            else if (!m_Done && Time.UnscaledNow > m_PlayableAt + PlayingSeconds)
            {
                m_Done = true;
                Say(StartTimer.ResidentLine + Resident.Megabytes().ToString(CultureInfo.InvariantCulture));
                Engine.Current.Quit();
            }
        }

        private static void Say(string line)
        {
            Console.WriteLine(line);
            Console.Out.Flush();
        }
    }
}
