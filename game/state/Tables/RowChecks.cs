using System.Runtime.CompilerServices;

namespace Tarqoon;

/// <summary>The checks that table rows share. Each answers a fault that names the field, or null.</summary>
internal static class RowChecks
{
    public static string? AtLeast(double least, double value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= least ? null : $"{name} must be at least {least}";

    /// <summary>For parallel lists: one needs an entry for each of the other's.</summary>
    public static string? Covers<T, TLeading>(
        List<T> list,
        List<TLeading> leading,
        [CallerArgumentExpression(nameof(list))] string name = "",
        [CallerArgumentExpression(nameof(leading))] string leadingName = "") =>
        list.Count >= leading.Count ? null : $"{name} has fewer entries than {leadingName}";
}
