namespace GameFrame.Data;

/// <summary>Keeps one data module of each class, by descending priority and then in the order they were added.</summary>
public interface IDataManager
{
    int DataCount { get; }

    void AddData(Data data, int priority = 0);

    void AddData<T>(int priority = 0) where T : Data;

    T GetData<T>() where T : Data;

    Data? GetData(string name);

    bool HasData<T>() where T : Data;

    bool HasData(string name);

    void RemoveData(Data data);

    void RemoveData<T>() where T : Data;

    Data[] GetAllData();

    void GetAllData(List<Data> results);

    void InitAllData();

    void LoadAllData();
}
