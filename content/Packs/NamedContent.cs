/*
 * Finds the pack classes of this assembly, lets each add its rows, and serves the result as four
 * tables. AddTo registers one function per table, and all four share a single lazy instance, so
 * the first one called gathers everything and the rest reuse it. Each row passes through Claim,
 * which hands out its id and refuses a second row of the same kind and name.
 */
using KelvraGameFrame;

namespace Tarqoon.Content;

/// <summary>Gathers the packs into the four tables in which the game looks art up by name.</summary>
public sealed class NamedContent
{
    private readonly UIFormConfig m_Forms = new();
    private readonly EntitiesConfig m_Entities = new();
    private readonly SpriteConfig m_Sprites = new();
    private readonly SoundConfig m_Sounds = new();
    /// <summary>
    /// Doubles as the id counter: its size after an insert is the new id. Ids therefore start at 1
    /// and run on across all four tables, and a name may recur under another kind.
    /// </summary>
    private readonly HashSet<(string Kind, string Name)> m_Names = [];

    public static void AddTo(AssetCatalog assets)
    {
        // Lazy also keeps an exception: if gathering fails, each later access throws the same one
        // again instead of retrying.
        var content = new Lazy<NamedContent>(Gather);
        assets.AddTable(() => content.Value.m_Forms);
        assets.AddTable(() => content.Value.m_Entities);
        assets.AddTable(() => content.Value.m_Sprites);
        assets.AddTable(() => content.Value.m_Sounds);
    }

    /// <summary>Lists a form under the name of the logic on its template.</summary>
    public void Form(SceneObject template)
    {
        // The name is that of the logic's runtime class, so one logic class can serve only one
        // form.
        string name = template.Require<UIFormLogic>().GetType().FullName!;
        m_Forms.tableList.Add(new() { ID = Claim("form", name), FormName = name, TemplatePath = template });
    }

    public void Entity(string name, SceneObject template) =>
        m_Entities.tableList.Add(new() { ID = Claim("entity", name), Name = name, Template = template });

    /// <summary>Lists an entity whose template is built when it is first shown.</summary>
    public void Entity(string name, Func<SceneObject> build) =>
        m_Entities.tableList.Add(new() { ID = Claim("entity", name), Name = name, Source = new(build) });

    public void Sprite(string name, Sprite sprite) =>
        m_Sprites.tableList.Add(new() { ID = Claim("sprite", name), ImageName = name, ImageSprite = sprite });

    public void Sound(string name, AudioClip clip) =>
        m_Sounds.tableList.Add(new() { ID = Claim("sound", name), SoundName = name, SoundAsset = clip });

    private static NamedContent Gather()
    {
        var content = new NamedContent();
        // Sorting by full name fixes the order in which packs run, and with it the row ids,
        // whatever order reflection returns. A pack needs a public parameterless constructor and
        // must not be abstract, or creating it throws.
        var packs = typeof(NamedContent).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in packs)
        {
            ((IContentPack)Activator.CreateInstance(type)!).AddTo(content);
        }

        return content;
    }

    /// <summary>Returns a new row id.</summary>
    private int Claim(string kind, string name) =>
        m_Names.Add((kind, name)) ? m_Names.Count : throw new InvalidOperationException($"The {kind} '{name}' is listed twice.");
}
