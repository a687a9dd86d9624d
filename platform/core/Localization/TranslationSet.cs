using System.Text.Json;

namespace Kelvra;

/// <summary>A game's texts by language and term, gathered from any number of JSON files of the form { "term": "text" }.</summary>
public sealed class TranslationSet
{
    /// <summary>Where the <see cref="Translator"/> looks for the set among the resources.</summary>
    public const string AssetPath = "Translations";

    private readonly OrderedDictionary<string, Dictionary<string, string>> m_Languages = [];

    /// <summary>Language codes such as "en-US"; the first one added is the game's default.</summary>
    public IReadOnlyList<string> Languages => m_Languages.Keys;

    /// <summary>Every term of any language, in a fixed order.</summary>
    public IEnumerable<string> Terms =>
        m_Languages.Values.SelectMany(texts => texts.Keys).Distinct().Order(StringComparer.Ordinal);

    /// <summary>Throws, naming the file, for broken JSON, a value that is not a text, or a term given twice.</summary>
    public TranslationSet Add(string language, string fileName, string json)
    {
        m_Languages.TryAdd(language, []);
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                {
                    throw new InvalidDataException($"{fileName}: '{entry.Name}' is not a text.");
                }

                if (!m_Languages[language].TryAdd(entry.Name, entry.Value.GetString()!))
                {
                    throw new InvalidDataException($"{fileName}: '{entry.Name}' already has a text in {language}.");
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{fileName}: {exception.Message}", exception);
        }

        return this;
    }

    public string? Find(string language, string term) =>
        m_Languages.TryGetValue(language, out var texts) ? texts.GetValueOrDefault(term) : null;

    /// <summary>One line for each language that lacks one of the terms; pass <see cref="Terms"/> to compare languages.</summary>
    public List<string> FindGaps(IEnumerable<string> terms) =>
    [
        .. from term in terms
           from language in Languages
           where Find(language, term) is null
           select $"'{term}' has no text in {language}.",
    ];
}
