using Kelvra.Desktop;
using Tarqoon.Content;

const string Title = "Tarqoon";

using var window = DesktopWindow.Open(Title);
if (window is null)
{
    return 1;
}

using var store = new PreferenceStore(SaveFile.Open(SaveFile.FolderFor(Title)));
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
engine.LoadScene(0);
window.Run(engine);
return 0;
