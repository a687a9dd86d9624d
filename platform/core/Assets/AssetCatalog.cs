namespace Kelvra;

/// <summary>A game's scenes, and its resources by path. Each resource is made on first use and then shared.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, Lazy<object>> m_Resources = [];
    private readonly List<Func<SceneObject>> m_Scenes = [];

    /// <summary>Scenes are numbered from 0 in the order they are added.</summary>
    public void AddScene(Func<SceneObject> build) => m_Scenes.Add(build);

    public void Add(string path, Func<object> make) => m_Resources.Add(path, new Lazy<object>(make));

    /// <summary>Null when nothing of that type is at the path.</summary>
    public T? Load<T>(string path) where T : class => m_Resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a type below a folder, in the order it was added.</summary>
    public List<T> LoadAll<T>(string folder) where T : class =>
        [.. m_Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];

    internal SceneObject BuildScene(int index) => m_Scenes[index]();
}
