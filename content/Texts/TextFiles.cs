using KelvraGameFrame;

namespace Tarqoon.Content;

/// <summary>Reads the translations: every JSON file in the folder of each language, one file for each topic.</summary>
public static class TextFiles
{
    /// <summary>The first is shown to players whose language the game does not have.</summary>
    private static readonly string[] s_Languages =
        [LexoLocalizationHelper.EnglishCode, LexoLocalizationHelper.ChineseSimplifiedCode];

    public static TranslationSet Read()
    {
        var assembly = typeof(TextFiles).Assembly;
        var texts = new TranslationSet();
        foreach (string language in s_Languages)
        {
            foreach (string file in assembly.GetManifestResourceNames().Where(name => IsIn(language, name)).Order())
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                texts.Add(language, file, reader.ReadToEnd());
            }
        }

        return texts;
    }

    // A build on Windows joins the folder and the file with a backslash.
    private static bool IsIn(string language, string resource) =>
        resource.Replace('\\', '/').StartsWith($"Texts/{language}/", StringComparison.Ordinal);
}
