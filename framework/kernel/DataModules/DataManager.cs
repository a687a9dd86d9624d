/*
 * Holds data modules, one for each run-time class, and passes the life calls on to them.
 * m_dicDataInfos finds a module by class and m_linkedListDataInfos keeps the same entries in
 * running order, so adding and removing change both. Adding a module neither initialises nor loads
 * it; the caller does that through InitAllData and LoadAllData. Those two work on an array taken
 * at the start, so a module added meanwhile is not reached in that pass, whereas Update walks the
 * live list.
 */
namespace GameFrame.Data;

/// <summary>Drives the data modules in list order, and shuts them down in reverse.</summary>
public sealed class DataManager : GameFrameModule, IDataManager
{
    private readonly Dictionary<Type, DataInfo> m_dicDataInfos = [];
    private readonly GameFrameLinkedList<DataInfo> m_linkedListDataInfos = new();

    private enum DataStatus { None, Inited, Preloaded, Loaded, Unloaded }

    public int DataCount => m_dicDataInfos.Count;

    public void AddData(Data data, int priority = 0)
    {
        var info = new DataInfo(data ?? throw new GameFrameException("Can not add null data"), priority);
        // Keyed by the object's own class, not by a base class. A second module of that class
        // makes this throw before the list is touched.
        m_dicDataInfos.Add(data.GetType(), info);
        m_linkedListDataInfos.AddByPriority(info, static item => item.Priority);
    }

    public void AddData<T>(int priority = 0) where T : Data
    {
        if (HasData<T>())
        {
            throw new GameFrameException($"Data Type '{typeof(T).FullName}' is already exist.");
        }

        var data = Utility.Assembly.CreateInstance<T>(typeof(T))
            ?? throw new GameFrameException($"Can not create data '{typeof(T).FullName}'.");
        AddData(data, priority);
    }

    /// <summary>
    /// Looks for exactly T, so asking for a base class of a registered module throws.
    /// </summary>
    public T GetData<T>() where T : Data => (T)GetInfo(typeof(T)).Data;

    public Data? GetData(string name) => string.IsNullOrEmpty(name)
        ? throw new GameFrameException("Param data name invaild.")
        : Array.Find(GetAllData(), data => data.Name == name);

    public bool HasData<T>() where T : Data => m_dicDataInfos.ContainsKey(typeof(T));

    public bool HasData(string name) => Array.Exists(GetAllData(), data => data.Name == name);

    public void RemoveData(Data data)
    {
        var info = GetInfo(data.GetType());
        if (info.Data != data)
        {
            throw new GameFrameException($"Data '{data.Name}' is not the same instance.");
        }

        // The module is still registered while it shuts down, and stays so if this throws.
        data.Shutdown();
        m_dicDataInfos.Remove(data.GetType());
        m_linkedListDataInfos.Remove(info);
    }

    public void RemoveData<T>() where T : Data => RemoveData(GetData<T>());

    public Data[] GetAllData() => [.. m_linkedListDataInfos.Select(info => info.Data)];

    public void GetAllData(List<Data> results) => Results.Fill(results, GetAllData());

    public void InitAllData() => Array.ForEach(GetAllData(), data => data.Init());

    public void LoadAllData() => Array.ForEach(GetAllData(), data => data.Load());

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = m_linkedListDataInfos.First; node is not null; node = node.Next)
        {
            if (node.Value.Data is { IsLoaded: true } data)
            {
                data.OnUpdate(elapseSeconds, realElapseSeconds);
            }
        }
    }

    public override void Shutdown()
    {
        foreach (var data in GetAllData().Reverse())
        {
            ShutdownGuard.Run(data, data.Shutdown);
        }

        // Emptied only after the loop, so a module that is shutting down can still look up the
        // others, including those already shut down.
        m_dicDataInfos.Clear();
        m_linkedListDataInfos.Clear();
    }

    private DataInfo GetInfo(Type type) =>
        m_dicDataInfos.GetValueOrDefault(type) ?? throw new GameFrameException($"Data Type '{type.FullName}' is not exist.");

    private sealed record DataInfo(Data Data, int Priority, DataStatus Status = DataStatus.None);
}
