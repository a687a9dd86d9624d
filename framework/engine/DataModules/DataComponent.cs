/*
 * Builds the data modules named in dataItems and hands them to the IDataManager, which also
 * answers the lookups. OnCreate fetches the manager, and OnStart then creates the enabled entries,
 * adds them and initialises them. Loading is a separate step that a caller starts with
 * LoadAllData.
 */
using GameFrame.Data;

namespace KelvraGameFrame;

/// <summary>Makes and initialises the data modules that the scene lists, and finds them by class.</summary>
public sealed class DataComponent : GameFrameComponent
{
    /// <summary>
    /// Read in OnStart, so entries changed after that create no modules.
    /// </summary>
    public DataItem[] dataItems = [];

    private IDataManager m_DataManager = null!;

    public int DataCount => m_DataManager.DataCount;

    public T GetData<T>() where T : Data => m_DataManager.GetData<T>();

    public Data? GetData(string name) => m_DataManager.GetData(name);

    public bool HasData<T>() where T : Data => m_DataManager.HasData<T>();

    public bool HasData(string name) => m_DataManager.HasData(name);

    public Data[] GetAllData() => m_DataManager.GetAllData();

    public void GetAllData(List<Data> results) => m_DataManager.GetAllData(results);

    public void AddData(Data data, int priority = 0) => m_DataManager.AddData(data, priority);

    public void AddData<T>(int priority = 0) where T : Data => m_DataManager.AddData<T>(priority);

    public void RemoveData(Data data) => m_DataManager.RemoveData(data);

    public void RemoveData<T>() where T : Data => m_DataManager.RemoveData<T>();

    public void InitAllData() => m_DataManager.InitAllData();

    public void LoadAllData() => m_DataManager.LoadAllData();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_DataManager = FetchModule<IDataManager>("Data manager is invalid.");
    }

    protected override void OnStart()
    {
        var names = dataItems.Where(item => item.enable).Select(item => item.dataTypeName);
        if (NamedTypes.CreateAll<Data>(names, "data") is { } modules)
        {
            // All or nothing: one name that fails makes CreateAll return null, and then not even
            // the modules made before it are added.
            modules.ForEach(module => AddData(module));
            // Called after the last AddData, so the whole list is registered first.
            InitAllData();
        }
    }
}
