using System.Diagnostics;
using System.Globalization;
using Kelvra.Desktop;
using Tarqoon.Content;

namespace Tarqoon.Tools.Bench;

/// <summary>
/// The benchmark's second process: it starts the game in its window as a player's launch does, says when the world
/// can be played, plays on a moment, says how much memory it holds, and how smoothly windows open for the first time.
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

    /// <summary>
    /// Reports the first frame of play and, some seconds later, the memory held and the longest wait between frames of
    /// the loop meanwhile, while the loading screen fades and memory is trimmed; then opens two windows for the first
    /// time and reports the longest wait between frames while each comes in, against that before it.
    /// </summary>
    private sealed class PlayableWatch : Behaviour
    {
        private const float PlayingSeconds = 3;
        private const float WatchedSeconds = 1;

        private readonly Stopwatch m_Clock = Stopwatch.StartNew();
        private TimeSpan m_LastFrame;
        private TimeSpan m_LongestGap;

        protected override void OnStart() => Run(Script());

        protected override void OnFrame()
        {
            var now = m_Clock.Elapsed;
            m_LongestGap = Max(m_LongestGap, now - m_LastFrame);
            m_LastFrame = now;
        }

        private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

        private static void Say(string line)
        {
            Console.WriteLine(line);
            Console.Out.Flush();
        }

        private IEnumerator<Wait> Script()
        {
            while (Lauch.Procedure?.CurrentProcedure is not ProcedureBattle)
            {
                yield return Wait.Frame;
            }

            Say(StartTimer.PlayableLine);
            m_LongestGap = TimeSpan.Zero;
            yield return Wait.UnscaledSeconds(PlayingSeconds);
            Say(StartTimer.ResidentLine + Resident.Megabytes().ToString(CultureInfo.InvariantCulture));
            Say(FormattableString.Invariant($"{StartTimer.SettlingLine}{m_LongestGap.TotalMilliseconds:F0}"));

            foreach (var (name, open, close) in Windows())
            {
                m_LongestGap = TimeSpan.Zero;
                yield return Wait.UnscaledSeconds(WatchedSeconds);
                var before = m_LongestGap;
                open();
                m_LongestGap = TimeSpan.Zero;
                yield return Wait.UnscaledSeconds(WatchedSeconds);
                Say(FormattableString.Invariant(
                    $"{StartTimer.OpeningLine}{name} {m_LongestGap.TotalMilliseconds:F0} {before.TotalMilliseconds:F0}"));
                close();
            }

            Engine.Current.Quit();
        }

        private static (string Name, Action Open, Action Close)[] Windows() =>
        [
            ("store", () => Lauch.UI.OpenUIForm<UIStore>(), () => Lauch.UI.CloseUIForm<UIStore>()),
            ("wardrobe", () => Lauch.UI.OpenUIForm<Win_Dress>(), () => Lauch.UI.CloseUIForm<Win_Dress>()),
        ];
    }
}
