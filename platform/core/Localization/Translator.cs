namespace Kelvra;

/// <summary>Translates terms into the current language, from the game's <see cref="TranslationSet"/>.</summary>
public sealed class Translator
{
    private readonly TranslationSet m_Texts = Engine.Current.Assets.Load<TranslationSet>(TranslationSet.AssetPath) ?? new();

    public Translator() => Language = m_Texts.Languages is [var first, ..] ? first : "";

    public static Translator Current => Engine.Current.Service<Translator>();

    /// <summary>A code such as "en-US"; at first the set's default language.</summary>
    public string Language { get; private set; }

    /// <summary>Keeps the current language when there are no texts in the other one.</summary>
    public void SwitchTo(string language)
    {
        if (m_Texts.Languages.Contains(language))
        {
            Language = language;
        }
    }

    /// <summary>Null when the current language has no text for the term.</summary>
    public string? Translate(string term) => m_Texts.Find(Language, term);
}
