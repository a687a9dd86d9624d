namespace KelvraGameFrame;

/// <summary>How a form appears or, played the other way, disappears.</summary>
public enum OpenAnimType { None, Position, Scale, Alpha, ScaleAndAlpha, Custom, FromTop, FromBottom, FromLeft, FromRight }
