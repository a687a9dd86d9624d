namespace Kelvra;

/// <summary>A widget that shows something in its rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drains the colour out of it.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether the pointer stops at its rectangle, even where it is clear. On for images, off for labels.</summary>
    public bool BlocksPointer { get; set; }

    internal override bool CatchesPointer => BlocksPointer;

    internal abstract void Draw(CanvasBrush brush);
}
