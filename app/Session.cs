using Kelvra.Desktop;
using Tarqoon.Content;
using Tarqoon.Content.Screens;

namespace Tarqoon.App;

/// <summary>What the window shows from opening to closing: the game, or why it will not start.</summary>
internal static class Session
{
    public const string Title = "Tarqoon";

    /// <summary>Plays until the window is closed. False when there can be no window.</summary>
    public static bool Play(PreferenceStore store, SaveNotice? notice)
    {
        Print(notice);
        return InWindow(store, engine =>
        {
            engine.LoadScene(0);
            if (notice is not null)
            {
                SaveNoticeCard.Show(notice);
            }

            store.Troubled += failure =>
            {
                Print(failure);
                SaveNoticeCard.Show(failure);
            };
        });
    }

    public static void Refuse(SaveNotice notice)
    {
        Print(notice);
        InWindow(new PreferenceStore(), _ => SaveNoticeCard.Show(notice).Add<QuitAfterReading>());
    }

    /// <summary>For when the window has gone: a line, and a box where no terminal is likely to show it.</summary>
    public static void Tell(SaveNotice notice) =>
        PlayerNotice.Show(Title, SaveNoticeCard.Describe(notice), inBox: !OperatingSystem.IsLinux());

    /// <summary>The end of the road when the display has gone: the process will not come back to the caller.</summary>
    private static void CloseStore(PreferenceStore store)
    {
        if (store.Close() is { } lost)
        {
            Tell(lost);
        }
    }

    private static void Print(SaveNotice? notice)
    {
        if (notice is not null)
        {
            Console.Error.WriteLine(SaveNoticeCard.Describe(notice));
        }
    }

    private static bool InWindow(PreferenceStore store, Action<Engine> start)
    {
        using var window = DesktopWindow.Open(Title);
        if (window is null)
        {
            return false;
        }

        using var speakers = Speakers.Open();
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Log = EngineLog.ToConsole,
            Store = store,
            Sound = speakers,
            ScreenSize = window.ScreenSize,
            Language = SystemLocale.Language,
        };
        using var engine = new Engine(host, GameContent.Create());
        window.DisplayLost += () => CloseStore(store);
        start(engine);
        window.Run(engine);
        return true;
    }
}
