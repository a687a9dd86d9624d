using System.Globalization;

namespace GameFrame;

/// <summary>Small helpers, grouped by subject.</summary>
public static partial class Utility
{
    /// <summary>Formats text the same way on a device of any locale.</summary>
    public static class Text
    {
        public static string Format(string format, params ReadOnlySpan<object?> args) =>
            string.Format(CultureInfo.InvariantCulture, format ?? throw new GameFrameException("Format is invalid."), args);

        public static string Format(string format, object?[] args) =>
            Format(format, new ReadOnlySpan<object?>(args ?? throw new GameFrameException("Args is invalid.")));

        /// <summary>At most 15 significant digits, with an exponent from 1E+15 up, and never a negative zero.</summary>
        public static string General(double value) => value == 0 ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);
    }
}
