using GameFrame;

namespace ScrollModule;

/// <summary>One item of a list, which shows and hides its own cell. Clearing it must hide the cell.</summary>
public interface IScrollGridEntityInterface : IReference
{
    object? UseData { get; }

    float Width { get; }

    float Height { get; }

    /// <summary>Also called when no cell is shown.</summary>
    void HideEntity();

    /// <summary>Also called when the cell is already shown.</summary>
    void ShowEntity(CanvasRect content, ViewHolderData holderData);
}
