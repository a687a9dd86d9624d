namespace KelvraGameFrame;

/// <summary>One entry of the scene's list of data modules.</summary>
[Authored]
public sealed class DataItem
{
    public bool enable = true;

    /// <summary>The full name of the module's class.</summary>
    public string dataTypeName = "";
}
