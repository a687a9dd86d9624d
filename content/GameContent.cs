using Tarqoon.Content.Start;

namespace Tarqoon.Content;

/// <summary>Everything that the game finds by name: its scene, tables, templates, sprites and sounds.</summary>
public static class GameContent
{
    public static AssetCatalog Create()
    {
        var assets = new AssetCatalog();
        assets.AddScene(StartScene.Build);
        TableFiles.AddTo(assets);
        NamedContent.AddTo(assets);
        assets.Add(Font.DefaultPath, () => Fonts.Main);
        assets.Add(TranslationSet.AssetPath, TextFiles.Read);
        return assets;
    }
}
