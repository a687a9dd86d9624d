namespace ScrollModule;

/// <summary>The direction in which a grid fills its lines; it scrolls the other way.</summary>
public enum GridEnum { Horizontal, Vertical }
