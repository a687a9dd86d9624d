/*
 * Checks that GameCulture writes and parses numbers in the American way. The expected texts are
 * fixed in the test data, and where the system has culture data they are also compared with its
 * own en-US, so the table itself cannot drift.
 */
using System.Globalization;
using KelvraGameFrame;

namespace Tarqoon.Tests;

public class GameCultureTests
{
    /// <summary>The same text with the system's library of cultures and without it, as the published game has none.</summary>
    [Theory]
    [InlineData("N1", 1234.5, "1,234.5")]
    [InlineData("#0.00", 2, "2.00")]
    [InlineData("#0%", 0.5, "50%")]
    [InlineData("P0", -0.25, "-25%")]
    [InlineData("C0", -3, "-$3")]
    [InlineData("G", double.PositiveInfinity, "∞")]
    [InlineData("G", -1.5e300, "-1.5E+300")]
    public void Numbers_are_written_as_in_the_United_States(string format, double value, string text)
    {
        Assert.Equal(text, value.ToString(format, GameCulture.Create()));
        // Parsing has to accept the group separator that the N format writes.
        Assert.Equal(1234.5, double.Parse("1,234.5", NumberStyles.Number, GameCulture.Create()));
        // In invariant mode there is no real en-US data to compare with.
        if (!IsInvariantMode)
        {
            Assert.Equal(value.ToString(format, CultureInfo.GetCultureInfo("en-US")), text);
        }
    }

    /// <summary>
    /// A switch that is not set counts as off.
    /// </summary>
    private static bool IsInvariantMode =>
        AppContext.TryGetSwitch("System.Globalization.Invariant", out bool invariant) && invariant;
}
