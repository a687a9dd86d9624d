namespace GameFrame.UI;

/// <summary>One layer of open forms.</summary>
public interface IUIGroup
{
    string Name { get; }

    int UICount { get; }

    /// <summary>A copy of the open forms, oldest first.</summary>
    IUIForm[] GetAllUIForms();
}
