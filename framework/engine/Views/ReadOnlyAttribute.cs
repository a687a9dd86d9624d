namespace KelvraGameFrame;

/// <summary>Marks a field that templates are not meant to set; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
