namespace Kelvra;

/// <summary>Nothing on this object or below it is drawn, or can be clicked, outside its rectangle.</summary>
public sealed class RectMask : Widget;
