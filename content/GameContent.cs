namespace Tarqoon.Content;

/// <summary>Everything that the game finds by name: its scene, tables, templates, sprites and sounds.</summary>
public static class GameContent
{
    public static AssetCatalog Create()
    {
        var assets = new AssetCatalog();
        TableFiles.AddTo(assets);
        return assets;
    }
}
