namespace Tarqoon.Content;

/// <summary>The game's lettering.</summary>
public static class Fonts
{
    /// <summary>Lilita One, with ZCOOL KuaiLe for Chinese, thickened to look as heavy beside it.</summary>
    public static Font Main { get; } = new(Load("LilitaOne"), Load("ZCOOLKuaiLe", thickening: 0.016f));

    private static FontFace Load(string name, float thickening = 0) =>
        new(() => typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf")!, thickening);
}
