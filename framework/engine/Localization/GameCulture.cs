using System.Globalization;

namespace KelvraGameFrame;

/// <summary>
/// The culture in which the game formats and parses: numbers as in the United States, whatever the system's own.
/// It is made from the invariant culture, whose data the runtime carries, and not looked up by name, so that it
/// is the same whether or not the system has a library of cultures, or the runtime is told to do without one.
/// </summary>
public static class GameCulture
{
    public static CultureInfo Create()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;

        // Where the invariant culture writes numbers otherwise.
        numbers.CurrencySymbol = "$";
        numbers.CurrencyNegativePattern = 1;
        numbers.PercentPositivePattern = 1;
        numbers.PercentNegativePattern = 1;
        numbers.PositiveInfinitySymbol = "∞";
        numbers.NegativeInfinitySymbol = "-∞";
        return CultureInfo.ReadOnly(culture);
    }
}
