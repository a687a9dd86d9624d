using System.Reflection;
using KelvraGameFrame;
using Tarqoon.Content;

namespace Tarqoon.Tests.Interface;

public class TemplateTests
{
    private readonly AssetCatalog m_Assets = GameContent.Create();

    private List<UIFormConfigInfo> Forms => Table<UIFormConfig>().tableList;

    /// <summary>Every component of every form and entity, and of the cell templates that they refer to.</summary>
    private IEnumerable<Component> Components
    {
        get
        {
            var entities = Table<EntitiesConfig>().tableList.Select(row => row.Template);
            var pending = new Queue<SceneObject>(Forms.Select(row => row.TemplatePath).Concat(entities));
            HashSet<SceneObject> seen = [];
            while (pending.TryDequeue(out var root))
            {
                foreach (var component in root.Subtree().Where(seen.Add).SelectMany(node => node.Components))
                {
                    yield return component;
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

    [Fact]
    public void EveryFormHasATemplate() => Assert.Empty(typeof(Lauch).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIFormLogic)) && !type.IsAbstract)
        .Select(type => type.FullName)
        .Except(Forms.Select(row => row.FormName)));

    [Fact]
    public void EveryRequiredFieldOfABindIsSet()
    {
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
        var keys = Components.Select(part => (part as LocalizeText)?.dictionaryKey ?? (part as LocalizeRtxText)?.dictionaryKey);
        Assert.Empty(texts.FindGaps(keys.OfType<string>()));
        Assert.Empty(
            from language in texts.Languages
            from term in texts.Terms
            where !Fonts.Main.CanShow(texts.Find(language, term) ?? "")
            select $"The fonts lack a letter of '{term}' in {language}.");
    }

    private T Table<T>() where T : class => m_Assets.LoadAll<T>(BaseConfigurationTable.Folder).Single();
}
