/*
 * Checks how keys become text in the language of the device, through either of two helpers, and
 * how the translation files behind them are validated. Most tests go through Start, which fills a
 * translation set and a language table with the same texts, mounts a localization component with
 * the chosen helper and loads its data. The caller owns the returned stage and disposes it. The
 * tests of faulty files and gaps work on a translation set alone, and the last one reads the
 * game's own texts.
 */
using GameFrame;
using GameFrame.Localization;
using KelvraGameFrame;
using Tarqoon.Content;

namespace Tarqoon.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The pattern of "Bad" asks for argument 9 while the tests pass two at most, so formatting it
    /// fails with a FormatException.
    /// </summary>
    private static readonly (string Key, string English, string Chinese)[] s_Texts =
        [("Max", "Full", "满级"), ("Lv", "Level {0}", "等级{0}"), ("Bad", "{0} of {9}", "{9}")];

    /// <summary>
    /// Only English and simplified Chinese have texts here, so zh-TW and pt-BR are recognised as
    /// languages of their own and still answer in English. The tags "C" and "" name no language and
    /// select English.
    /// </summary>
    [Theory]
    [InlineData("en-US", Language.English, "Level 3")]
    [InlineData("zh-CN", Language.ChineseSimplified, "等级3")]
    [InlineData("zh_SG.UTF-8", Language.ChineseSimplified, "等级3")]
    [InlineData("zh-TW", Language.ChineseTraditional, "Level 3")]
    [InlineData("pt-BR", Language.PortuguesePortugal, "Level 3")]
    [InlineData("C", Language.English, "Level 3")]
    [InlineData("", Language.English, "Level 3")]
    public void BothHelpersSpeakTheDevicesLanguageOrEnglish(string tag, Language language, string text)
    {
        foreach (var helper in (Type[])[typeof(DefaultLocalizationHelper), typeof(LexoLocalizationHelper)])
        {
            using var stage = Start(helper, tag);
            var localization = stage.Get<LocalizationComponent>();
            Assert.Equal((language, text), (localization.Language, localization.GetString("Lv", 3)));
            Assert.Equal("<NoKey>Gone", localization.GetString("Gone", 1, 2));
            // "Lv" is not listed even where its text fell back to English: a key counts as missing
            // when it has no text to fall back on.
            Assert.Equal(["Gone"], localization.MissingKeys);
        }
    }

    [Fact]
    public void OnlyTheTableHelperTurnsABadPatternIntoText()
    {
        // The block disposes the first stage before the second one starts.
        using (var stage = Start(typeof(DefaultLocalizationHelper)))
        {
            var localization = stage.Get<LocalizationComponent>();
            // The text joins the key, the pattern, the arguments and the exception with commas.
            // Just its start is compared, since the exception's own wording follows.
            Assert.StartsWith("<Error>Bad,{0} of {9},1,two,System.FormatException", localization.GetString("Bad", 1, "two"));
            Assert.Throws<GameFrameException>(() => localization.GetString(""));
        }

        using var other = Start(typeof(LexoLocalizationHelper));
        Assert.Throws<FormatException>(() => other.Get<LocalizationComponent>().GetString("Bad", 1));
    }

    [Fact]
    public void AnUnchangedTextCostsNothingAndAChangedOneIsNeverStale()
    {
        using var stage = Start(typeof(LexoLocalizationHelper));
        var localization = stage.Get<LocalizationComponent>();
        // These calls also fill the cache, so the measurement below sees a repeated call and not
        // the first formatting.
        Assert.Same(localization.GetString("Lv", 1), localization.GetString("Lv", 1));
        // The counter covers this thread alone, and the two readings must be equal to the byte.
        // Boxing the number or creating an argument array would show up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        localization.GetString("Lv", 1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The same builder is passed twice with different contents. A cache that compared
        // arguments by reference would return "Level a" the second time.
        var growing = new System.Text.StringBuilder("a");
        localization.GetString("Lv", growing);
        Assert.Equal("Level ab", localization.GetString("Lv", growing.Append('b')));
        Assert.Equal("Level 2", localization.GetString("Lv", 2));
        // Key and argument match the call above, so a cached "Level 2" that outlived the change of
        // language would show here.
        localization.Language = Language.ChineseSimplified;
        localization.LoadData();
        Assert.Equal("等级2", localization.GetString("Lv", 2));
    }

    [Fact]
    public void LabelsAreFilledWhenEnabledAndCanBeSetWhileInactive()
    {
        using var stage = Start(typeof(LexoLocalizationHelper));
        var (plain, rich) = (new SceneObject(), new SceneObject());
        plain.Add<PlainLabel>();
        plain.Add(new LocalizeText { dictionaryKey = " Max " });
        // The spaces around the key are deliberate: LocalizeText trims them and finds "Full",
        // while LocalizeRtxText looks the key up as it stands and shows it as missing.
        rich.Add<RichLabel>();
        rich.Add(new LocalizeRtxText { dictionaryKey = " Max " });
        // Set before the object is spawned, the text must already reach the RichLabel beside it.
        rich.Add<CustomLabel>().text = "early";
        Assert.Equal("early", rich.Require<RichLabel>().Text);

        Assert.Equal("Full", plain.Spawn().Require<PlainLabel>().Text);
        Assert.Equal("<NoKey> Max ", rich.Spawn().Require<CustomLabel>().text);
    }

    /// <summary>
    /// The first two cases are valid JSON with unusable content and give a full message. The last
    /// two are a cut-off object and an array where an object is needed; for them just the leading
    /// file name is compared.
    /// </summary>
    [Theory]
    [InlineData("""{ "Max": "Again" }""", "Second.json: 'Max' already has a text in en-US.")]
    [InlineData("""{ "Lv": 3 }""", "Second.json: 'Lv' is not a text.")]
    [InlineData("""{ "Lv": """, "Second.json: ")]
    [InlineData("[]", "Second.json: ")]
    public void AFaultyFileIsNamed(string json, string message)
    {
        var texts = new TranslationSet().Add("en-US", "First.json", """{ "Max": "Full" }""");
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => texts.Add("en-US", "Second.json", json)).Message);
    }

    [Fact]
    public void ATermThatOneLanguageLacksIsFound()
    {
        // One file name may serve two languages; a text is a duplicate only within its own
        // language.
        var texts = new TranslationSet().Add("en-US", "A.json", """{ "Max": "Full" }""").Add("zh-CN", "A.json", "{}");
        Assert.Equal(["'Max' has no text in zh-CN."], texts.FindGaps(texts.Terms));
    }

    [Fact]
    public void TheGamesLanguagesHaveTheSameKeys()
    {
        var texts = TextFiles.Read();
        // Joining the gaps into one string makes a failure print all of them at once.
        Assert.Equal("", string.Join('\n', texts.FindGaps(texts.Terms)));
    }

    private static FrameworkStage Start(Type helper, string language = "en")
    {
        var texts = new TranslationSet();
        var table = new LanguageConfig();
        foreach (var (key, english, chinese) in s_Texts)
        {
            // With two dollar signs, single braces are literal JSON and double ones insert a
            // value, so the {0} inside a text arrives unchanged. The key doubles as the file name.
            texts.Add("en-US", key, $$"""{ "{{key}}": "{{english}}" }""").Add("zh-CN", key, $$"""{ "{{key}}": "{{chinese}}" }""");
            table.tableList.Add(new() { ID = table.tableList.Count, Key = key, English = english, ChineseSimplified = chinese });
        }

        var assets = new AssetCatalog();
        assets.Add(TranslationSet.AssetPath, () => texts);
        assets.AddTable(() => table);
        var component = new LocalizationComponent { LocalizationHelperTypeName = helper.FullName };
        var stage = new FrameworkStage(root => root.Add(component), assets, language: language);
        // The data is loaded once the stage exists, because the stage brings the assets and the
        // device language.
        component.LoadData();
        return stage;
    }
}
