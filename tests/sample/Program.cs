// A small scene that uses every part of the engine. The window tests read what it logs.
using Kelvra.Desktop;
using Tarqoon.Content;
using Tarqoon.Sample;

if (args is ["write-store", var folder, .. var dieAt])
{
    return StoreWriter.RunUntilKilled(folder, dieAt is [var step] ? Enum.Parse<WriteStep>(step) : null);
}

using var window = DesktopWindow.Open("Tarqoon");
if (window is null)
{
    return 1;
}

var assets = new AssetCatalog();
assets.Add(Font.DefaultPath, () => Fonts.Main);
assets.AddScene(() =>
{
    var scene = Meadow.Build();
    scene.AddChild(Controls.Build());
    return scene;
});

var host = new Host { Clock = TimeProvider.System, Seed = 1, Log = EngineLog.ToConsole, ScreenSize = window.ScreenSize };
using var engine = new Engine(host, assets);
EngineLog.Info($"Language {SystemLocale.Language}");
engine.LoadScene(0);
window.Run(engine);
return 0;
