/*
 * Checks the game's real content as a whole: forms against their templates, binds against their
 * required fields, texts against languages and fonts, and button names against the screens' source
 * code. Most tests walk the component graph behind Components or read the texts through TextFiles,
 * then build a list of faults and assert that it is empty, so a failure names the culprits. The
 * button test also reads source files from disk, so it needs the repository in the place where it
 * was compiled.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using KelvraGameFrame;
using Tarqoon.Content;

namespace Tarqoon.Tests.Interface;

public partial class TemplateTests
{
    private readonly AssetCatalog m_Assets = GameContent.Create();

    private List<UIFormConfigInfo> Forms => Table<UIFormConfig>().tableList;

    /// <summary>Every component of every form and entity, and of the cell templates that they refer to.</summary>
    private IEnumerable<Component> Components
    {
        // The walk is lazy and keeps its queue and its seen set in local variables, so enumerating
        // again starts afresh.
        get
        {
            var entities = Table<EntitiesConfig>().tableList.Select(row => row.Template);
            var pending = new Queue<SceneObject>(Forms.Select(row => row.TemplatePath).Concat(entities));
            HashSet<SceneObject> seen = [];
            while (pending.TryDequeue(out var root))
            {
                // The filter doubles as the record: seen.Add returns false for a node met before,
                // so a node queued twice yields its components once, and templates that refer to
                // each other cannot loop for ever.
                foreach (var component in root.Subtree().Where(seen.Add).SelectMany(node => node.Components))
                {
                    yield return component;
                    // GetFields returns public fields only, and a field counts when its own value
                    // is a node or a component. Nodes held inside a list are not followed from
                    // here.
                    foreach (object? value in component.GetType().GetFields().Select(member => member.GetValue(component)))
                    {
                        if ((value as SceneObject ?? (value as Component)?.Object) is { } node && !seen.Contains(node))
                        {
                            pending.Enqueue(node);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Abstract forms are left out because only concrete ones can be opened. Names are compared in
    /// full, namespace included.
    /// </summary>
    [Fact]
    public void EveryFormHasATemplate() => Assert.Empty(typeof(Lauch).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIFormLogic)) && !type.IsAbstract)
        .Select(type => type.FullName)
        .Except(Forms.Select(row => row.FormName)));

    [Fact]
    public void EveryRequiredFieldOfABindIsSet()
    {
        // Reads the compiler's nullable annotations, so declaring a field with a question mark is
        // what makes it optional on a template.
        var nullability = new NullabilityInfoContext();
        Assert.Empty(
            from bind in Components.OfType<BindMonBehaviour>()
            from member in bind.GetType().GetFields()
            where member.GetValue(bind) is null && nullability.Create(member).ReadState == NullabilityState.NotNull
            select $"{bind.Object.Path}: {bind.GetType().Name}.{member.Name}");
    }

    [Fact]
    public void EveryTextOnATemplateIsTranslatedAndEveryTranslationCanBeShown()
    {
        var texts = TextFiles.Read();
        // Components that are neither kind of text give null here, which OfType then drops.
        var keys = Components.Select(part => (part as LocalizeText)?.dictionaryKey ?? (part as LocalizeRtxText)?.dictionaryKey);
        Assert.Empty(texts.FindGaps(keys.OfType<string>()));
        Assert.Empty(
            from language in texts.Languages
            from term in texts.Terms
            where !Fonts.Main.CanShow(texts.Find(language, term) ?? "")
            select $"The fonts lack a letter of '{term}' in {language}.");
    }

    [Fact]
    public void EachLanguageHasATextForEveryTerm()
    {
        var texts = TextFiles.Read();
        Assert.Empty(texts.FindGaps(texts.Terms));
    }

    /// <summary>The game hands every language the same arguments, so a translation that drops or reshapes one shows a wrong figure.</summary>
    [Fact]
    public void EveryLanguageTakesTheSameArgumentsInTheSameFormats()
    {
        var texts = TextFiles.Read();
        Assert.Empty(
            from term in texts.Terms
            let shapes = texts.Languages.Select(language => ArgumentsOf(texts.Find(language, term))).Distinct().ToList()
            where shapes.Count > 1
            select $"'{term}': {string.Join(" against ", shapes)}");
    }

    /// <summary>A screen answers its buttons by their names, so a button renamed on one side only would do nothing.</summary>
    [Fact]
    public void EveryButtonNameThatAScreenAnswersIsOnATemplate()
    {
        // Only objects that carry the listener marker count, so a template button without it does
        // not satisfy a screen.
        var routed = Components.OfType<AutoAddListenerButton>().Select(marker => marker.Object.Name).ToHashSet();
        string screens = Path.Combine(RepositoryRoot(), "game", "screens");
        Assert.Empty(
            from file in Directory.EnumerateFiles(screens, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            let names = ButtonNames().Matches(line).Select(match => match.Groups[1].Value).ToList()
            where names.Count > 0 && !names.Any(routed.Contains)
            select $"{Path.GetFileName(file)}: {string.Join(" or ", names)}");
    }

    /// <summary>
    /// The compiler fills in this file's own path, and three steps up from its folder lead to the
    /// root. Moving the file to another depth breaks that count.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>
    /// Sorting lets a translation change the word order: "{0} of {1:N0}" and "{1:N0}: {0}" both
    /// become "{0} {1:N0}". Repeats are kept, so using an argument twice in one language only is a
    /// difference.
    /// </summary>
    private static string ArgumentsOf(string? text) =>
        string.Join(' ', Arguments().Matches(text ?? "").Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches a number in braces with an optional alignment or format, such as {0}, {2,5} or
    /// {1:N0}.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex Arguments();

    // A click handler tests a name in a case of a switch, with its alternatives, or in a plain comparison.
    [GeneratedRegex("""(?:case|or|name [!=]=) "(\w+)"(?=[: ])""")]
    private static partial Regex ButtonNames();

    /// <summary>
    /// Single throws unless the folder holds exactly one table of the type.
    /// </summary>
    private T Table<T>() where T : class => m_Assets.LoadAll<T>(BaseConfigurationTable.Folder).Single();
}
